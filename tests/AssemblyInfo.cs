using System.Runtime.CompilerServices;
using Kelvane.Playtest;

// A process holds one running game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kelvane.Tests;

static class TestProcess
{
    /// <summary>Records how static state starts before any test can have touched it.</summary>
    [ModuleInitializer]
    internal static void Begin() => HeadlessHost.ResetProcess();
}
