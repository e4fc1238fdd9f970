using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plindar.Desktop;

/// <summary>
/// Compiles, on a thread of its own while the game starts, the generic code that the game's methods call with types of
/// their own: the framework's lists, dictionaries and queries of the game's structs, and the engine's generics over the
/// game's structs. That code cannot be compiled ahead of time with the game, as it lies in other assemblies; without this
/// the game's thread would compile it on the frame of each first call, which in the first minutes costs frames of 20 to
/// 70 ms.
/// </summary>
/// <remarks>
/// It reads the instructions of every method of the given assemblies, and of the generic code that they call, a few
/// calls deep, and has each closed generic method that it finds compiled; of a virtual method, the versions of the
/// classes whose objects that code makes. Each call further down finds less that the game runs, and compiled code
/// stays with the process for the whole run: a fourth call deep would compile some fifteen hundred methods more, a
/// megabyte and a half, of which a returning player's way to the ship runs a score.
/// </remarks>
internal static partial class Precompiling
{
    private const int CallsDeep = 3;
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Starts the work in the background, and returns at once.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        var ours = assemblies.ToHashSet();
        new Thread(() => Compile(ours))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Precompiling",
        }.Start();
    }

    /// <summary>Does the work on the calling thread, for a measurement of the game as it runs once that is done.</summary>
    public static void CompileNow(params Assembly[] assemblies) => Compile(assemblies.ToHashSet());

    // Only speed is at stake: whatever goes wrong here leaves the rest to be compiled when it is first called.
    private static void Compile(HashSet<Assembly> ours)
    {
        try
        {
            var work = new Work();
            foreach (var type in ours.SelectMany(Types).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(Declared))
                    work.Visit(field.FieldType, 0);
                foreach (var method in Members(type))
                    work.Scan(method, 0);
            }
            work.Finish();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException) { }
    }

    private static IEnumerable<MethodBase> Members(Type type) =>
        [
            .. type.GetMethods(Declared).Where(method => !method.ContainsGenericParameters && !method.IsAbstract),
            .. type.GetConstructors(Declared),
        ];

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static bool IsOrHoldsValueType(Type type) =>
        type.IsValueType || (type.IsConstructedGenericType && type.GetGenericArguments().Any(IsOrHoldsValueType));

    private static Type[] Instantiation(MethodBase method) =>
        [
            .. method.DeclaringType is { IsConstructedGenericType: true } owner ? owner.GetGenericArguments() : [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];

    private static bool Prepare(MethodBase method)
    {
        try
        {
            // Asked to prepare a virtual method that has never been called, the runtime does nothing, unless the
            // method's entry point has been asked for first.
            if (method.IsVirtual)
                method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(
                method.MethodHandle,
                [.. Instantiation(method).Select(argument => argument.TypeHandle)]
            );
            return true;
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            return false;
        }
    }
}
