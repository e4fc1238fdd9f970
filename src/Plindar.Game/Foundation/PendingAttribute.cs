namespace Plindar.Game;

/// <summary>Marks a member that is already called but whose feature is still to be written.</summary>
/// <param name="feature">The folder of the feature that will write the body.</param>
[AttributeUsage(AttributeTargets.All)]
public sealed class PendingAttribute(string feature) : Attribute
{
    public string Feature { get; } = feature;
}
