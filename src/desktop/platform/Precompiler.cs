using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelvane.Desktop;

/// <summary>
/// Compiles the game's code beside the loading screen, so that doing a thing first costs no hitch.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Thread Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    static void Run()
    {
        Type[] oneOfEach = [typeof(KelvaneGame), typeof(App), typeof(Precompiler), typeof(nkast.Aether.Physics2D.Settings)];
        foreach (var type in oneOfEach.SelectMany(known => known.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
