namespace Kelvane.Content;

/// <summary>A looping piece in four-four time, written section by section.</summary>
/// <param name="swing">How late the off-beat eighths come, as a share of a beat.</param>
/// <param name="roomSeconds">How long the reverberation rings.</param>
public sealed class Score(double beatsPerMinute, double swing, double roomSeconds)
{
    const int BeatsPerBar = 4;
    const double SoftHit = 0.45;
    const int RoomWidening = 37;

    readonly List<(Track Track, Signal Sound, double Time, double Force)> played = [];
    List<Note> chords = [];
    int sectionStart, sectionBars;

    public double Beat => 60 / beatsPerMinute;

    /// <summary>Begins the next section, which is as long as its chord chart.</summary>
    public Score Section(string chart)
    {
        sectionStart += sectionBars;
        sectionBars = Notation.SplitBars(chart).Length;
        chords = Notation.Bars(chart, sectionBars);
        return this;
    }

    /// <summary>Has a track play a line of <see cref="Notation"/>, repeated to fill the section.</summary>
    public Score Play(Track track, string line)
    {
        foreach (var note in Notation.Bars(line, sectionBars))
        {
            var chord = Chord.Parse(chords.FindLast(chord => chord.Start <= note.Start).Text);
            var time = TimeOf(note.Start);
            var held = TimeOf(note.Start + note.Length) - time;
            // Leaning on the beats keeps a line from sounding mechanical.
            var force = double.IsInteger(note.Start * BeatsPerBar) ? 1 : 0.85;
            foreach (var key in note.IsFromChord ? chord.Keys(note.Text, Notation.Key(track.Lowest)) : note.Keys())
                played.Add((track, track.Sound(key, held), time, force));
        }
        return this;
    }

    /// <summary>Has a drum play a character a step (<c>x</c> hard, <c>o</c> soft), repeated to fill the section.</summary>
    public Score Drum(Track track, string pattern)
    {
        foreach (var hit in Notation.Bars(string.Join(' ', pattern.AsEnumerable()), sectionBars))
            played.Add((track, track.Sound(0, 0), TimeOf(hit.Start), hit.Text == "x" ? 1 : SoftHit));
        return this;
    }

    public AudioClip Render()
    {
        var length = played.Max(note => Signal.Count(note.Time) + note.Sound.Samples.Length);
        float[] left = new float[length], right = new float[length], room = new float[length];
        foreach (var (track, sound, time, force) in played)
        {
            var (start, gain, angle) = (Signal.Count(time), track.Volume * force, (track.Pan + 1) * Math.PI / 4);
            sound.AddTo(left, start, gain * Math.Cos(angle));
            sound.AddTo(right, start, gain * Math.Sin(angle));
            sound.AddTo(room, start, gain * track.Room);
        }

        Signal Side(float[] dry, int widening) =>
            (new Signal(dry) + Reverb.Of(new Signal(room), roomSeconds, widening)).HighPass(30).Loop(TimeOf(sectionBars));

        return Mastering.Music(Side(left, 0), Side(right, RoomWidening));
    }

    double TimeOf(double barInSection)
    {
        var beats = (sectionStart + barInSection) * BeatsPerBar;
        return (beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * Beat;
    }
}
