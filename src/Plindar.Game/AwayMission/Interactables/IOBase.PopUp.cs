namespace Plindar.Game;

// The pop-up that an object's bulb opens: one or two ways of working the object, each with its cost and its chance.
public abstract partial class IOBase
{
    public const string ScienceBar = "bar_science";
    public const string EngineeringBar = "bar_engineering";
    public const string DiplomacyBar = "bar_diplomacy";
    public const string CombatBar = "bar_combat";

    private const string PicturePath = "renderImage";

    /// <summary>One way of working the object, as its panel offers it.</summary>
    /// <param name="Heading">The record's kind of challenge, which titles the panel.</param>
    /// <param name="IsOpen">False for an action that is done, whose button is off.</param>
    /// <param name="Feedback">The button springs back before it acts.</param>
    internal readonly record struct Way(
        IOManager.ACTION_TYPE Heading,
        string DescriptionKey,
        string ButtonKey,
        int Cost,
        int Chance,
        string Bar,
        bool IsOpen,
        Action Chosen,
        bool Feedback = true
    );

    /// <summary>The object's picture as it stands now.</summary>
    internal Sprite Picture => Node.Find(PicturePath)?.TryGet<SpriteRenderer>()?.Sprite ?? Sprite.White;

    /// <summary>
    /// Opens the pop-up with the ways given, each button bound to act once, and the close button bound when given;
    /// the attack button waits meanwhile. Null when another pop-up is open.
    /// </summary>
    internal Node? OpenChallenge(string title, Way left, Way? right = null, Action? onClose = null)
    {
        var popUps = PopUp.Instance;
        var popUp = popUps.createInteractivePopUpCommon(
            title,
            description,
            Picture,
            Option(left),
            right is { } second ? Option(second) : null
        );
        if (popUp is null)
            return null;
        Dress(popUp.Child("Panel/SubPanel_1"), left);
        if (right is { } other)
            Dress(popUp.Child("Panel/SubPanel_2"), other);
        if (onClose is not null)
            popUps.negativeActionButton = BindOnce(popUp.Get<Button>("Panel/Close"), onClose, feedback: false);
        AMStateMachine.Instance.OrNull()?.enableAttackButton(false, false);
        return popUp;
    }

    /// <summary>
    /// Opens the pop-up as <see cref="OpenChallenge"/> does when the officer can pay for every way offered; else the
    /// points are too few, which the officer is told. False then.
    /// </summary>
    internal bool OfferWays(
        PlayerStateMachine officer,
        string title,
        Way left,
        Way? right = null,
        Action? onClose = null
    )
    {
        var points = RemainingPoints(officer);
        if (points < left.Cost || points < (right?.Cost ?? 0))
        {
            ShowShortageAlert();
            return false;
        }
        OpenChallenge(title, left, right, onClose);
        return true;
    }

    /// <summary>The close button's work: the team's panel back, the bulb again and the pop-up gone.</summary>
    internal void CloseChallenge()
    {
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        ShowBulb(true);
        PopUp.Instance.Destroy(0, null);
    }

    /// <summary>The challenge pop-up of this object, if it is open.</summary>
    internal static void CloseOpenChallenge() => PopUp.Instance.OrNull()?.Destroy(0, null);

    private static ChallengeOption Option(Way way) =>
        new(way.Heading.ToString(), way.DescriptionKey, way.ButtonKey, way.Cost, way.Chance);

    private static void Dress(Node panel, Way way)
    {
        panel.Get<Image>("SubPanelTitle").Sprite = ResourceDatabase.Instance.GetSprite(way.Bar);
        var button = BindOnce(panel.Get<Button>("InitiateButton"), way.Chosen, way.Feedback);
        button.Interactable = way.IsOpen;
    }

    /// <summary>Replaces the button's listeners with the action, which then takes them away, so that it acts once.</summary>
    private static Button BindOnce(Button button, Action action, bool feedback)
    {
        button.OnClick.Set(() =>
        {
            if (feedback)
                Tweens.ButtonFeedback(button.Node);
            button.OnClick.Clear();
            action();
        });
        return button;
    }
}
