namespace Plindar.Game;

/// <summary>The bar: its keeper, the prize wheel with its free-spin timer, a video, the offer wall and the calendar.</summary>
public sealed partial class GrellocManager
{
    /// <summary>The wheel inside the window.</summary>
    public Node? go_spinWheel;

    /// <summary>The HUD's "SpinWheelBackground", behind the open wheel.</summary>
    public Node? spinWheelBG;
    public Hud? hudInstance;

    public Label? timer;
    public Node? nextSpinObj;
    public Node? tapSpinObj;
    public Image? timerParentImage;
    public Sprite? greenBG;
    public Sprite? blueBG;
    public Label? nextspin;
    public Label? tapToSpin;

    public Button? spinWheelButton;
    public Animator? AnimatorOnSpinButton;

    /// <summary>"VideoAd 1" and "VideoAd 2".</summary>
    public Node? rewardButton;
    public Node? offerWallButton;
    public Label? videoAdText;
    public Label? offerWallText;

    [Pending("Economy")]
    protected override void OnCreated() { }

    [Pending("Economy")]
    protected override void OnEnabled() { }

    /// <summary>The free-spin timer.</summary>
    [Pending("Economy")]
    protected override void OnFrame() { }

    [Pending("Economy")]
    protected override void OnDisabled() { }

    /// <summary>The keeper's welcome on the first visit.</summary>
    [Pending("Economy")]
    public void IntroductionTextAndVO() { }
}
