using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelvane.Desktop;

/// <summary>
/// Compiles the game's code beside the opening of the window and the loading screen, so that doing a thing first costs no
/// hitch, and the code that builds the first scene is mostly compiled by the time it runs.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A few cores are enough to be ahead of the first scene, and the rest are left to the game and the machine.</summary>
    static int Workers => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>The thread returned ends when all the code is compiled.</summary>
    public static Thread Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    static void Run()
    {
        Type[] oneOfEach = [typeof(KelvaneGame), typeof(App), typeof(Precompiler), typeof(nkast.Aether.Physics2D.Settings)];
        var types = oneOfEach.SelectMany(known => known.Assembly.GetTypes()).ToArray();

        // The workers take the types in order, the game's first, as the first scene comes to need them.
        var next = -1;
        void Work()
        {
            for (var i = Interlocked.Increment(ref next); i < types.Length; i = Interlocked.Increment(ref next))
                Compile(types[i]);
        }

        var helpers = Enumerable.Range(1, Workers - 1)
            .Select(_ => new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal })
            .ToList();
        helpers.ForEach(helper => helper.Start());
        Work();
        helpers.ForEach(helper => helper.Join());
    }

    static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
