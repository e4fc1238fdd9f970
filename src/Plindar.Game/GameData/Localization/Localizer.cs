namespace Plindar.Game;

/// <summary>Keeps its targets in the current language: the target at a position goes with the key at that position.</summary>
public abstract class Localizer<TTarget>(string key) : Component, ILocalizable
    where TTarget : Component
{
    public string[] TargetKeys = [key];

    /// <summary>Makes the component's own node its one target.</summary>
    public bool SelfTarget = true;

    protected abstract TTarget[] Targets { get; set; }

    public void Refresh()
    {
        if (Targets.Length == TargetKeys.Length)
            Translate();
    }

    protected abstract void Translate();

    protected override void OnCreated()
    {
        LocalizationManager.Instance.Subscribe(this);
        TargetSelf();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => LocalizationManager.Instance.UnSubscribe(this);

    protected void TargetSelf()
    {
        if (SelfTarget)
            Targets = [Node.Get<TTarget>()];
    }
}

/// <summary>What the localisers of labels and of world texts share.</summary>
public abstract class TextLocalizer<TTarget>(string key) : Localizer<TTarget>(key)
    where TTarget : Component
{
    public bool capitalize = true;
    public TTarget[] TargetText = [];
    public CustomFont[] Fonts = [];

    /// <summary>Changes the key of a localiser that targets its own node.</summary>
    public string TargetID
    {
        set
        {
            if (!SelfTarget)
                return;
            TargetKeys = [value, .. TargetKeys.Skip(1)];
            TargetSelf();
            Refresh();
        }
    }

    protected override TTarget[] Targets
    {
        get => TargetText;
        set => TargetText = value;
    }

    protected abstract void SetFont(TTarget target, CustomFont font);

    protected abstract void SetText(TTarget target, string text);

    protected override void Translate()
    {
        var manager = LocalizationManager.Instance;
        if (Array.Find(Fonts, font => font.Language == manager.GetCurrentLanguage()) is { } font)
            Array.ForEach(TargetText, target => SetFont(target, font));
        if (string.IsNullOrEmpty(TargetKeys.FirstOrDefault()))
            return;

        foreach (var (target, targetKey) in TargetText.Zip(TargetKeys))
        {
            string text = manager.GetText(targetKey);
            SetText(target, capitalize ? text.ToUpperInvariant() : text);
        }
    }
}

/// <summary>The font of one language. The sizes count only when both are set.</summary>
public sealed record CustomFont(string Language, FontFace TargetFont, int FontSizeMin = 0, int FontSizeMax = 0);
