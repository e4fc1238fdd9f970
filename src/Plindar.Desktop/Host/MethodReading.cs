using System.Reflection;
using System.Reflection.Emit;

namespace Plindar.Desktop;

/// <summary>What a method's instructions call, resolved in the method's instantiation, and the types of its variables.</summary>
internal static class MethodReading
{
    private const short CallVirtual = 0x6F;
    private const short NewObject = 0x73;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>How a method is named by an instruction.</summary>
    public enum Use
    {
        /// <summary>Called as it is, or its address taken.</summary>
        Direct,

        /// <summary>Called through its slot: whatever overrides it in the object's class runs.</summary>
        Virtual,

        /// <summary>A constructor that makes an object of its type.</summary>
        Makes,
    }

    /// <summary>The methods that a method calls, constructs or takes the address of, and the types of its variables.</summary>
    public static (List<(MethodBase Method, Use Use)> Calls, List<Type> Locals) Read(MethodBase method)
    {
        List<(MethodBase, Use)> calls = [];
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
                        calls.Add(
                            (
                                called,
                                value switch
                                {
                                    CallVirtual when called.IsVirtual => Use.Virtual,
                                    NewObject => Use.Makes,
                                    _ => Use.Direct,
                                }
                            )
                        );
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
