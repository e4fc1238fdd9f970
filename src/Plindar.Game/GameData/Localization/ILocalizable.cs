namespace Plindar.Game;

/// <summary>Something that is told whenever a language is loaded.</summary>
public interface ILocalizable
{
    void Refresh();
}
