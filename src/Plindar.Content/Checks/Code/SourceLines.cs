/*
 * Turns a method and an offset in its instructions into a file and line, by reading the portable
 * debug file on each call. Without that file, or without visible points in the method, the answer
 * is Inspection.Anywhere.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Plindar.Content;

/// <summary>Finds the line of C# behind compiled code, from the debug file beside its assembly.</summary>
internal static class SourceLines
{
    public static Place PlaceOf(MethodBase method, int offset = 0)
    {
        var file = Path.ChangeExtension(method.Module.Assembly.Location, ".pdb");
        if (!File.Exists(file))
            return Inspection.Anywhere;
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(file));
        var reader = provider.GetMetadataReader();
        var points = reader
            .GetMethodDebugInformation(MetadataTokens.MethodDefinitionHandle(method.MetadataToken))
            .GetSequencePoints()
            .Where(point => !point.IsHidden)
            .ToList();
        if (points.Count == 0)
            return Inspection.Anywhere;
        // Takes the last point at or before the offset: with points at 0, 7 and 20, offset 9 gives
        // the one at 7. An offset before all of them gives the first.
        var nearest = points.LastOrDefault(point => point.Offset <= offset, points[0]);
        return new Place(reader.GetString(reader.GetDocument(nearest.Document).Name), nearest.StartLine);
    }
}
