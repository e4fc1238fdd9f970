using System.Reflection;
using System.Reflection.Emit;

namespace Plindar.Content;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Offset">Where it starts.</param>
/// <param name="Code">What it does.</param>
/// <param name="Operand">A metadata token, or the number of an argument or local.</param>
/// <param name="Targets">The offsets that it may jump to.</param>
internal readonly record struct Instruction(int Offset, OpCode Code, int Operand, int[] Targets)
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The name without its variant: "ldloc" for "ldloc.s" and "ldloc.2".</summary>
    public string Verb => Code.Name!.Split('.')[0];

    public static IEnumerable<Instruction> ReadAll(byte[] il)
    {
        using var reader = new BinaryReader(new MemoryStream(il));
        while (reader.BaseStream.Position < il.Length)
        {
            var offset = (int)reader.BaseStream.Position;
            var first = reader.ReadByte();
            var code = Codes[first == TwoBytePrefix ? (short)(first << 8 | reader.ReadByte()) : first];
            var operand = ReadOperand(code, reader);
            int[] jumps = code.OperandType switch
            {
                OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [operand],
                OperandType.InlineSwitch => [.. Enumerable.Range(0, operand).Select(_ => reader.ReadInt32())],
                _ => [],
            };
            var next = (int)reader.BaseStream.Position;
            yield return new Instruction(offset, code, operand, [.. jumps.Select(jump => next + jump)]);
        }
    }

    private static int ReadOperand(OpCode code, BinaryReader reader) =>
        code.OperandType switch
        {
            OperandType.InlineNone => char.IsDigit(code.Name![^1]) ? code.Name[^1] - '0' : 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => reader.ReadSByte(),
            OperandType.ShortInlineVar => reader.ReadByte(),
            OperandType.InlineVar => reader.ReadUInt16(),
            OperandType.InlineI8 or OperandType.InlineR => (int)reader.ReadInt64(),
            _ => reader.ReadInt32(),
        };
}
