/*
 * Shows one combo pack and lets the player buy it or dismiss it. InitializePack has to run first:
 * it stores the pack and the officer count, which DrawGoods then turns into text and icons. Both
 * buttons set isClosing and leave a short pause for the press feedback before the real work
 * starts. Buying goes through PurchaseSpecialPack and closing goes straight to DestroyPopUp, where
 * both paths end.
 */
namespace Plindar.Game;

/// <summary>The pop-up of the special offer.</summary>
public sealed class SpecialOfferPopUp : Component
{
    private const float Pressed = 0.8f;
    private const float ButtonPause = 0.2f;

    public Label? popUpHeading;
    public Label? packName;
    public Label? resourceValueText;
    public Label? packCostText;
    public Image? resourcePackImage;

    /// <summary>Shown for what the pack holds.</summary>
    public Node? officerIcon;
    public Node? commandIcon;
    public Node? researchIcon;
    public Node? powerIcon;
    public Node? zembriteicon;
    public Node? closeButtonTransform;
    public Node? buyButtonTransform;

    public ComboPackDataClass? currentPack;
    public string specialOfficerWindowNameKey = "SPECIAL_OFFER";

    /// <summary>What the pack holds, as text.</summary>
    public string resourceDetails = "";

    // Shown apart, so that the amounts and the names do not read as one run; a line never parts an amount from its name.
    private const char NoBreak = '\u00A0';

    /// <summary>
    /// One entry per kind of goods held, emptied and refilled by DrawGoods and joined into a
    /// sentence by the LocalizationManager.
    /// </summary>
    private readonly List<string> goods = [];

    /// <summary>
    /// Set by the first press of either button and not reset, so a second press during the pause
    /// can neither start another purchase nor mix buying with closing.
    /// </summary>
    private bool isClosing;
    private int officers;

    public void InitializePack(ComboPackDataClass record)
    {
        currentPack = record;
        // Zero when the pack names no officer pack or no manager exists, and Append then leaves
        // officers out. It must be set before DrawGoods, which reads it.
        officers =
            record.officerPackCode != ComboPackDataClass.NoOfficerPack && SpecialOfferManager.Instance is { } manager
                ? manager.GetOfficerPack(record.officerPackCode).Getnumber()
                : 0;
        if (popUpHeading is not null)
            Texts.SetText(popUpHeading, specialOfficerWindowNameKey);
        if (packName is not null)
            Texts.SetText(packName, record.title);

        DrawGoods();
        if (resourcePackImage is not null)
            resourcePackImage.Sprite = ResourceDatabase.Instance.GetShopSprite("mainshop_" + record.code);
        if (packCostText is not null)
            packCostText.Text = record.packCost;
    }

    /// <summary>Lists what the pack holds in the current language.</summary>
    public void DrawGoods()
    {
        // Without a pack there is nothing to list. Both the text and the list are emptied first,
        // so that drawing again after a change of language replaces the goods instead of repeating
        // them.
        if (currentPack is not { } record)
            return;
        resourceDetails = "";
        goods.Clear();
        Append(record.zembriteValue, "UI_ZEMBRITE", zembriteicon);
        Append(record.commandValue, "UI_COMMAND", commandIcon);
        Append(record.researchValue, "UI_RESEARCH", researchIcon);
        Append(record.powerValue, "UI_POWER", powerIcon);
        Append(officers, "UI_OFFICER", officerIcon);
        if (resourceValueText is not null)
            resourceValueText.Text = TextOf("UI_GET") + " " + LocalizationManager.Instance.ListOf(goods);
    }

    public void BuyButtonAction()
    {
        if (isClosing)
            return;
        Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        Tweens.ButtonFeedback(buyButtonTransform, Pressed);
        isClosing = true;
        CallLater(PurchaseSpecialPack, ButtonPause);
    }

    public void CloseButtonAction()
    {
        if (isClosing)
            return;
        Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
        Tweens.ButtonFeedback(closeButtonTransform, Pressed);
        isClosing = true;
        CallLater(DestroyPopUp, ButtonPause);
    }

    public void PurchaseSpecialPack()
    {
        // The pack is handed over before the pop-up goes, and the pop-up closes even when there is
        // no pack or no manager.
        if (currentPack is not null)
            SpecialOfferManager.Instance?.PurchaseSpecialOfferPack(currentPack);
        DestroyPopUp();
    }

    public void DestroyPopUp()
    {
        // A pop-up that sits in a modal window is closed through that window; otherwise its node
        // is destroyed directly.
        if (Node.TryGet<ModalWindow>() is { } window)
            window.Close();
        else
            Node.Destroy();
    }

    private void Append(int amount, string nameKey, Node? icon)
    {
        if (amount <= 0)
            return;
        // An amount of 50 adds "50", a space, the name and a trailing space here, while the list
        // gets the same pair joined by the no-break space.
        resourceDetails += $"{amount} {TextOf(nameKey)} ";
        goods.Add($"{amount}{NoBreak}{TextOf(nameKey)}");
        icon?.SetActive(true);
    }
}
