using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Kelvane.Desktop;

/// <summary>
/// Compiles the game's code beside the loading screen, so that doing a thing first costs no hitch.
/// </summary>
/// <remarks>
/// A published game comes compiled ahead, and preparing such a method only binds the code it brings. What remains for the
/// compiler then is what an assembly cannot carry for another: the collections, queries and spans of the class library that
/// the game fills with its own types. Those are named in the game's metadata, and are prepared first.
/// </remarks>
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
        var assemblies = oneOfEach.Select(known => known.Assembly).ToArray();
        var work = assemblies.SelectMany(Instances)
            .Concat(assemblies.SelectMany(assembly => assembly.GetTypes()).Select(type => (Action)(() => Compile(type))))
            .ToArray();

        // The workers take the work in order, the game's first, as the first scene comes to need it.
        var next = -1;
        void Work()
        {
            for (var i = Interlocked.Increment(ref next); i < work.Length; i = Interlocked.Increment(ref next))
                work[i]();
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

    /// <summary>The methods of closed generic types and the closed generic methods that the assembly's code calls.</summary>
    static unsafe IEnumerable<Action> Instances(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return [];
        var metadata = new MetadataReader(blob, length);
        var calls = metadata.MemberReferences
            .Where(handle => metadata.GetMemberReference(handle) is
            {
                Parent.Kind: HandleKind.TypeSpecification
            } reference && reference.GetKind() == MemberReferenceKind.Method)
            .Select(handle => MetadataTokens.GetToken(handle))
            .Concat(Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.MethodSpec))
                .Select(row => MetadataTokens.GetToken(MetadataTokens.MethodSpecificationHandle(row))))
            .ToArray();
        var module = assembly.ManifestModule;
        return calls.Select(token => (Action)(() => CompileInstance(module, token)));
    }

    static void CompileInstance(Module module, int token)
    {
        MethodBase? method;
        try
        {
            method = module.ResolveMethod(token);
        }
        catch (ArgumentException)
        {
            // It is instantiated over the type parameters of the generic code that calls it, and so is known only there.
            return;
        }
        if (method is { ContainsGenericParameters: false } && method.GetMethodBody() is not null)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
