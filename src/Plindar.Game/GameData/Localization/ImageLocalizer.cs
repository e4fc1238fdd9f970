namespace Plindar.Game;

/// <summary>Keeps pictures translated: the text of each key is the name of a sprite, in upper case like all texts.</summary>
public sealed class ImageLocalizer(string key = "") : Localizer<Image>(key)
{
    public Image[] TargetImage = [];

    protected override Image[] Targets
    {
        get => TargetImage;
        set => TargetImage = value;
    }

    protected override void Translate()
    {
        foreach (var (image, targetKey) in TargetImage.Zip(TargetKeys))
            image.Sprite = Assets.Sprite(LocalizationManager.Instance.GetText(targetKey).Replace("\r", ""));
    }
}
