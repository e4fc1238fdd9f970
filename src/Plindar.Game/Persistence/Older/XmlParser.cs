namespace Plindar.Game;

/// <summary>A small XML reader that gives a tree of <see cref="XmlNode"/>. A text that ends early throws.</summary>
public sealed class XmlParser()
{
    private XmlNode? mRootNode;

    public XmlParser(string filePath)
        : this() => Parse(File.ReadAllText(filePath));

    public XmlNode Parse(string text)
    {
        var rest = text.AsSpan();
        return mRootNode = new XmlNode(ref rest);
    }

    public XmlNode? GetRoot() => mRootNode;

    /// <summary>Follows names separated by '/', of which the first must be the root's.</summary>
    public XmlNode? GetNode(string path)
    {
        var names = path.Split('/', 2);
        if (mRootNode?.GetName() != names[0])
            return null;
        return names is [_, { Length: > 0 } rest] ? mRootNode.GetNode(rest) : mRootNode;
    }
}
