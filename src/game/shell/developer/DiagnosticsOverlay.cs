/*
 * Averages wall-clock time over runs of 30 updates and shows it beside the batch count and working
 * set; enabling and disabling it also switches the shortcuts that DeveloperKeys gates.
 */
using System.Diagnostics;

namespace Kelvane;

/// <summary>Shows frame time, draw batches and memory. While it is up, the developer keys act.</summary>
public sealed class DiagnosticsOverlay : Behaviour
{
    const int FramesPerReading = 30;

    public Label Readout = null!;

    long readingStart;
    int frames;

    protected override void OnEnable()
    {
        DeveloperKeys.Enabled = true;
        (readingStart, frames) = (Stopwatch.GetTimestamp(), 0);
    }

    protected override void OnDisable() => DeveloperKeys.Enabled = false;

    protected override void Update()
    {
        if (++frames < FramesPerReading)
            return;

        // 480 ms over 30 updates reads as 16.0 ms.
        var milliseconds = Stopwatch.GetElapsedTime(readingStart).TotalMilliseconds / frames;
        // Shifting by 20 bits turns bytes into whole mebibytes.
        Readout.Text = $"{milliseconds:0.0} ms   {App.BatchesDrawn} batches   {Environment.WorkingSet >> 20} MB";
        (readingStart, frames) = (Stopwatch.GetTimestamp(), 0);
    }
}
