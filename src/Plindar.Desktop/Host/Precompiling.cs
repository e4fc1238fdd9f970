using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Plindar.Desktop;

/// <summary>
/// Compiles, on a thread of its own while the game starts, the generic code that the game's methods call with types of
/// their own: the framework's lists, dictionaries and queries of the game's structs, and the engine's generics over the
/// game's types. That code cannot be compiled ahead of time with the game, as it lies in other assemblies; without this
/// the game's thread would compile it on the frame of each first call, which in the first minutes costs frames of 20 to
/// 70 ms.
/// </summary>
/// <remarks>
/// It reads the instructions of every method of the given assemblies, and of the generic code that they call, a few
/// calls deep, and has each closed generic method that it finds compiled.
/// </remarks>
internal static class Precompiling
{
    private const int CallsDeep = 2;
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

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

    // Only speed is at stake: whatever goes wrong here leaves the rest to be compiled when it is first called.
    private static void Compile(HashSet<Assembly> ours)
    {
        try
        {
            var work = new Work(ours);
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

    /// <summary>The methods and types found so far, and those still to read.</summary>
    private sealed class Work(HashSet<Assembly> ours)
    {
        private readonly HashSet<MethodBase> methods = [];
        private readonly HashSet<Type> types = [];
        private readonly Queue<(MethodBase Method, int Depth)> due = new();

        /// <summary>Reads a method of ours, or has a generic one compiled and read.</summary>
        public void Scan(MethodBase method, int depth)
        {
            if (depth > 0 && !(IsOwnGeneric(method) && methods.Add(method) && Prepare(method)))
                return;
            if (depth < CallsDeep)
                due.Enqueue((method, depth));
        }

        /// <summary>
        /// Has the constructors and the virtual methods of a generic type of such types compiled, and the types that they
        /// give: calls through an interface or a base class reach those, which no instruction names. What is called
        /// directly is found by reading the callers; compiling every method of every such type would cost the process
        /// some forty megabytes more.
        /// </summary>
        public void Visit(Type type, int depth)
        {
            if (type.HasElementType)
            {
                Visit(type.GetElementType()!, depth);
                return;
            }
            if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !types.Add(type))
                return;
            foreach (var argument in type.GetGenericArguments())
                Visit(argument, depth);
            if (!IsWorthCompiling(type.GetGenericArguments(), type.Assembly) || depth > CallsDeep)
                return;
            foreach (var member in Members(type).Where(member => member.IsConstructor || member.IsVirtual))
            {
                Scan(member, Math.Max(depth, 1));
                if (member is MethodInfo method)
                    Visit(method.ReturnType, depth + 1);
            }
        }

        public void Finish()
        {
            while (due.TryDequeue(out var next))
            {
                var (calls, locals) = Read(next.Method);
                foreach (var local in locals)
                    Visit(local, next.Depth);
                foreach (var called in calls)
                {
                    if (called.DeclaringType is { } owner)
                        Visit(owner, next.Depth);
                    Scan(called, next.Depth + 1);
                }
            }
        }

        private bool IsWorthCompiling(Type[] arguments, Assembly home) =>
            arguments.Length > 0
            && (arguments.Any(IsOrHoldsValueType) || ours.Contains(home))
            && !arguments.Any(argument => argument.IsByRefLike || argument.IsPointer || argument.IsByRef);

        private bool IsOwnGeneric(MethodBase method) =>
            !method.IsAbstract
            && !method.ContainsGenericParameters
            && IsWorthCompiling(Instantiation(method), method.Module.Assembly);
    }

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

    /// <summary>
    /// The methods that a method calls, constructs or takes the address of, resolved in its instantiation, and the types
    /// of its variables.
    /// </summary>
    private static (List<MethodBase> Calls, List<Type> Locals) Read(MethodBase method)
    {
        List<MethodBase> calls = [];
        MethodBody? body;
        byte[]? code;
        try
        {
            body = method.GetMethodBody();
            code = body?.GetILAsByteArray();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            return (calls, []);
        }
        if (body is null || code is null)
            return (calls, []);

        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += value < 0 ? 2 : 1;
            if (!Operands.TryGetValue(value, out var operand))
                break;
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
                try
                {
                    var token = BitConverter.ToInt32(code, at);
                    if (method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } called)
                        calls.Add(called);
                }
                catch (Exception problem) when (problem is not OutOfMemoryException) { }
            at += OperandSize(operand, code, at);
        }
        return (calls, [.. body.LocalVariables.Select(local => local.LocalType)]);
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
