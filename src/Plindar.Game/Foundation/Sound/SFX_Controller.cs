namespace Plindar.Game;

/// <summary>Switches a scene from its first music or effect object to its second, for animation events.</summary>
public sealed class SFX_Controller : Component
{
    public Node? audioSource_1;
    public Node? audioSource_2;
    public Node? audioSFX_1;
    public Node? audioSFX_2;

    public void MusciTwoInit()
    {
        audioSource_1?.SetActive(false);
        audioSource_2?.SetActive(true);
    }

    public void SFXTwoInit()
    {
        audioSFX_2?.SetActive(true);
        audioSFX_1?.SetActive(false);
    }
}
