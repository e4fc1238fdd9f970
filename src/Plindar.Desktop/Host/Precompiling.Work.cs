using System.Reflection;

namespace Plindar.Desktop;

internal static partial class Precompiling
{
    private const BindingFlags Virtuals = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly string[] LoopMethods = ["GetEnumerator", "MoveNext", "get_Current", "Dispose"];

    // The framework chooses these by reflection, where no instruction names them.
    private static readonly Dictionary<Type, (Type Knows, string Enum, string Knowing, string Other)> Comparers = new()
    {
        [typeof(EqualityComparer<>)] = (
            typeof(IEquatable<>),
            "EnumEqualityComparer`1",
            "GenericEqualityComparer`1",
            "ObjectEqualityComparer`1"
        ),
        [typeof(Comparer<>)] = (typeof(IComparable<>), "EnumComparer`1", "GenericComparer`1", "ObjectComparer`1"),
    };

    /// <summary>A virtual method's place in the classes that override it, or an interface's method.</summary>
    private readonly record struct Slot(Type Owner, int Token)
    {
        public static Slot Of(MethodBase method) =>
            method is MethodInfo { DeclaringType.IsInterface: false } info && info.GetBaseDefinition() is var first
                ? new(first.DeclaringType!, first.MetadataToken)
                : new(method.DeclaringType!, method.MetadataToken);
    }

    /// <summary>
    /// The methods and types found so far, and those still to read. A virtual method is compiled in those classes whose
    /// objects the code makes, once a call through its slot is found, or at once for the methods of a loop: compiling
    /// every virtual method of every such class would cost the process megabytes for code that never runs.
    /// </summary>
    private sealed class Work
    {
        private readonly HashSet<MethodBase> methods = [];
        private readonly HashSet<Type> types = [];
        private readonly HashSet<Type> made = [];
        private readonly HashSet<Slot> called = [];
        private readonly Dictionary<Slot, List<(MethodInfo Method, int Depth)>> uncalled = [];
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
        /// Notes a generic type that the code names, and the types in it, and has its static constructor compiled. A
        /// struct counts as made wherever it is named, as a value needs no constructor.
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
            if (type.TypeInitializer is { } initializer && depth <= CallsDeep)
                Scan(initializer, Math.Max(depth, 1));
            if (type.IsValueType)
                Make(type, depth);
            if (DefaultComparer(type) is { } comparer)
                Make(comparer, depth);
        }

        public void Finish()
        {
            while (due.TryDequeue(out var next))
            {
                var (calls, locals) = MethodReading.Read(next.Method);
                foreach (var local in locals)
                    Visit(local, next.Depth);
                foreach (var (method, use) in calls)
                {
                    if (method.DeclaringType is { } owner)
                        Visit(owner, next.Depth);
                    if (use == MethodReading.Use.Makes)
                        Make(method.DeclaringType!, next.Depth);
                    else if (use == MethodReading.Use.Virtual)
                        CallThroughSlot(method);
                    Scan(method, next.Depth + 1);
                }
            }
        }

        /// <summary>
        /// Has the versions of a class's virtual methods compiled whose slots are called, and keeps the others for a
        /// call that is found later.
        /// </summary>
        private void Make(Type type, int depth)
        {
            if (!type.IsConstructedGenericType || !IsWorthCompiling(type.GetGenericArguments()))
                return;
            if (depth > CallsDeep || !made.Add(type))
                return;
            foreach (var (slot, method) in Slots(type))
                if (called.Contains(slot) || IsAlwaysCalled(slot, method))
                    Scan(method, Math.Max(depth, 1));
                else if (uncalled.TryGetValue(slot, out var waiting))
                    waiting.Add((method, depth));
                else
                    uncalled[slot] = [(method, depth)];
        }

        /// <summary>Notes a call through a slot, and has the versions compiled that objects made so far run.</summary>
        private void CallThroughSlot(MethodBase method)
        {
            var slot = Slot.Of(method);
            if (called.Add(slot) && uncalled.Remove(slot, out var waiting))
                foreach (var (version, depth) in waiting)
                    Scan(version, Math.Max(depth, 1));
        }

        // Over classes alone, generic code is shared, and compiled ahead of time with the assembly that declares it.
        private static bool IsWorthCompiling(Type[] arguments) =>
            arguments.Length > 0
            && arguments.Any(IsOrHoldsValueType)
            && !arguments.Any(argument => argument.IsByRefLike || argument.IsPointer || argument.IsByRef);

        private static bool IsOwnGeneric(MethodBase method) =>
            !method.IsAbstract && !method.ContainsGenericParameters && IsWorthCompiling(Instantiation(method));
    }

    // A loop over a sequence calls these, often in code too deep to read.
    private static bool IsAlwaysCalled(Slot slot, MethodInfo method) =>
        (
            slot.Owner == typeof(IDisposable)
            || slot.Owner == typeof(System.Collections.IEnumerator)
            || slot.Owner.IsConstructedGenericType
                && slot.Owner.GetGenericTypeDefinition() is var face
                && (face == typeof(IEnumerable<>) || face == typeof(IEnumerator<>))
        ) && LoopMethods.Any(method.Name.EndsWith);

    /// <summary>The versions of the virtual methods that an object of the type runs, by the slots that call them.</summary>
    private static List<(Slot Slot, MethodInfo Method)> Slots(Type type)
    {
        List<(Slot, MethodInfo)> slots = [];
        foreach (var method in type.GetMethods(Virtuals))
            if (method is { IsVirtual: true, IsAbstract: false, ContainsGenericParameters: false })
                slots.Add((Slot.Of(method), method));
        foreach (var face in type.GetInterfaces())
        {
            InterfaceMapping map;
            try
            {
                map = type.GetInterfaceMap(face);
            }
            catch (ArgumentException)
            {
                continue;
            }
            for (var i = 0; i < map.TargetMethods.Length; i++)
                if (map.TargetMethods[i] is { IsAbstract: false, ContainsGenericParameters: false } method)
                    slots.Add((new Slot(face, map.InterfaceMethods[i].MetadataToken), method));
        }
        return slots;
    }

    /// <summary>The class of the framework's default comparer of a type, given the comparer's type.</summary>
    private static Type? DefaultComparer(Type comparer)
    {
        if (!Comparers.TryGetValue(comparer.GetGenericTypeDefinition(), out var kind))
            return null;
        var compared = comparer.GetGenericArguments()[0];
        if (Nullable.GetUnderlyingType(compared) is not null)
            return null;
        var name =
            compared.IsEnum ? kind.Enum
            : kind.Knows.MakeGenericType(compared).IsAssignableFrom(compared) ? kind.Knowing
            : kind.Other;
        try
        {
            return comparer.Assembly.GetType($"System.Collections.Generic.{name}")?.MakeGenericType(compared);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
