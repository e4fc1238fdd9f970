/*
 * Simulates the evaluation stack of one method to learn where texts may travel. Trace reads the
 * instructions once, in order of offset, and Step applies each to the stack; stores, returns and
 * string arguments go out through the feed callback as "this holder may get these values". Locals,
 * parameters and fields are not tracked by their current content but stand as holders, so the
 * order of writes and reads doesn't matter. LiteralFlow makes one tracer per method and joins the
 * hand-overs across methods.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Plindar.Content;

/// <summary>
/// Walks through one method with a stack that holds, in place of each value, the literals and holders that it may
/// come from, and reports every hand-over.
/// </summary>
internal sealed class MethodTracer(MethodBase method, Action<Holder, object[]> feed)
{
    /// <summary>
    /// The stack that earlier jumps carry to an offset, merged where several jumps meet there.
    /// </summary>
    private readonly Dictionary<int, List<object[]>> stacksAtTargets = [];
    private List<object[]> stack = [];

    public void Trace()
    {
        var fallsThrough = true;
        // An abstract or external method has no body and is walked as an empty one.
        foreach (var instruction in Instruction.ReadAll(method.GetMethodBody()?.GetILAsByteArray() ?? []))
        {
            // For a choice between "x" and "y", the jump past "y" leaves ["x"] at the end of the
            // choice; falling through brings ["y"], and the merged slot holds both.
            stack = Merged(fallsThrough ? stack : [], stacksAtTargets.GetValueOrDefault(instruction.Offset) ?? []);
            Step(instruction);
            foreach (var target in instruction.Targets)
                stacksAtTargets[target] = Merged(stack, stacksAtTargets.GetValueOrDefault(target) ?? []);
            // After an unconditional jump, a return or a throw, the next instruction is reached by
            // jumps alone, so it must not inherit this stack. A conditional branch does fall
            // through.
            fallsThrough =
                instruction.Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);
        }
    }

    /// <summary>
    /// Stacks of equal depth are joined slot by slot; otherwise the deeper one wins, which also
    /// covers an empty side. The result is a new list, so later pushes don't alter a stack saved
    /// for a target.
    /// </summary>
    private static List<object[]> Merged(List<object[]> one, List<object[]> other) =>
        one.Count == other.Count
            ? [.. one.Zip(other, (a, b) => a.Union(b).ToArray())]
            : [.. one.Count > other.Count ? one : other];

    /// <summary>A behaviour's name lists its values, as in "Popref_popi_pop1".</summary>
    private static int CountOf(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    private void Step(Instruction instruction)
    {
        switch (instruction.Verb)
        {
            case "ldstr":
                stack.Add([
                    new WrittenText(method.Module.ResolveString(instruction.Operand), method, instruction.Offset),
                ]);
                break;
            case "ldarg" or "ldloc" or "ldsfld":
                stack.Add([HolderOf(instruction)]);
                break;
            case "ldfld":
                Pop();
                stack.Add([HolderOf(instruction)]);
                break;
            case "starg" or "stloc" or "stsfld":
                feed(HolderOf(instruction), Pop());
                break;
            // The value lies on top of the object that owns the field.
            case "stfld":
                feed(HolderOf(instruction), Pop());
                Pop();
                break;
            case "dup":
                stack.AddRange(Enumerable.Repeat(Pop(), 2));
                break;
            // A void method has nothing to pop here; the empty array that Pop then gives is
            // ignored by Feed.
            case "ret":
                feed(Holder.ValueOf(method), Pop());
                break;
            case "call" or "callvirt" or "newobj":
                Call((MethodBase)Resolve(instruction), instruction.Verb == "newobj");
                break;
            // Other instructions only keep the depth right: what they push has no known source.
            // "Popref_popi_pop1" pops three.
            default:
                for (var left = CountOf(instruction.Code.StackBehaviourPop); left > 0; left--)
                    Pop();
                stack.AddRange(Enumerable.Repeat<object[]>([], CountOf(instruction.Code.StackBehaviourPush)));
                break;
        }
    }

    private void Call(MethodBase callee, bool creates)
    {
        // The last argument is on top, so the parameters are taken in reverse. Each one is popped,
        // but only strings are fed.
        foreach (var parameter in callee.GetParameters().Reverse())
        {
            var argument = Pop();
            if (parameter.ParameterType == typeof(string))
                feed(Holder.Parameter(callee, parameter.Position), argument);
        }
        // An instance lies below its arguments, except for newobj, which makes the instance
        // itself.
        if (!callee.IsStatic && !creates)
            Pop();
        // A result without a holder of its own still takes a slot, or later pops would hit the
        // wrong values.
        if (creates || callee is MethodInfo result && result.ReturnType != typeof(void))
            stack.Add(HasOwnResult(callee) ? [Holder.ValueOf(callee)] : []);
    }

    /// <summary>
    /// What a method of texts returns depends on the call: following it would mix up the texts of all its callers.
    /// </summary>
    private static bool HasOwnResult(MethodBase callee) =>
        callee.DeclaringType is { IsGenericType: false }
        && callee.GetParameters().All(parameter => parameter.ParameterType != typeof(string));

    /// <summary>
    /// Argument 0 of an instance method is the instance, so argument 1 is the parameter at position
    /// 0.
    /// </summary>
    private Holder HolderOf(Instruction instruction) =>
        instruction.Verb switch
        {
            "ldarg" or "starg" => Holder.Parameter(method, instruction.Operand - (method.IsStatic ? 0 : 1)),
            "ldloc" or "stloc" => Holder.Local(method, instruction.Operand),
            _ => Holder.ValueOf(Resolve(instruction)),
        };

    /// <summary>
    /// Tokens inside generic code can be resolved only with the type arguments around them. A
    /// constructor throws when asked for generic arguments, hence the test first.
    /// </summary>
    private MemberInfo Resolve(Instruction instruction) =>
        method.Module.ResolveMember(
            instruction.Operand,
            method.DeclaringType!.GetGenericArguments(),
            method.IsGenericMethod ? method.GetGenericArguments() : null
        )!;

    /// <summary>
    /// An empty stack gives no sources instead of failing. This happens at the start of a catch
    /// block, where the runtime pushes an exception that Trace doesn't model.
    /// </summary>
    private object[] Pop()
    {
        if (stack is not [.., var top])
            return [];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }
}
