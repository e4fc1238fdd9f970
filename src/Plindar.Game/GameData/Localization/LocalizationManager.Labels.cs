namespace Plindar.Game;

// A label that code fills remembers its key as the name of a hidden child, its marker, which dies with it.
public sealed partial class LocalizationManager
{
    private const string MarkerTemplate = "LocalizeText";

    private readonly List<Node> m_keyName = [];

    /// <summary>Fills a label with the text of a key and registers it, as <see cref="AddText"/> does.</summary>
    public void SetText(Label label, string key)
    {
        label.Text = GetText(key);
        AddText(label, key);
    }

    /// <summary>
    /// Registers a label for <see cref="ChangeLanguage"/>. Its first child is taken for an earlier marker and is
    /// destroyed, so a registered label has no children of its own.
    /// </summary>
    /// <param name="label">The caller fills it.</param>
    /// <param name="key">It may have a prefix that ends in a hyphen: "SOCIAL-UI_RANK".</param>
    public void AddText(Label? label, string key)
    {
        if (!label.IsAlive())
            return;
        if (label.Node.ChildCount > 0)
            label.Node.Child(0).DestroyNow();

        Node marker = ResourceDatabase.Instance.GetPrefab(MarkerTemplate)!.Instantiate(label.Node);
        marker.Name = key;
        marker.SetActive(false);

        // Most players never change the language, so the list must not wait for that to shed its dead.
        if (m_keyName.Count == m_keyName.Capacity)
            ForgetDestroyedMarkers();
        m_keyName.Add(marker);
    }

    /// <summary>Translates every registered label anew.</summary>
    public void ChangeLanguage()
    {
        ForgetDestroyedMarkers();
        foreach (Node marker in m_keyName)
        {
            if (marker.Parent?.TryGet<Label>() is not { } label)
                continue;
            string key = KeyOf(marker.Name);
            label.Text = GetText(key);
            if (LanguageNamedBy(key) is not null)
                label.FontSize = LanguageNameFontSize;
        }
        // The rank points, a visit's actions left and a special offer's goods carry figures, so no key alone can fill them.
        Hud.Instance.OrNull()?.DrawRankPoints();
        Hud.Instance.OrNull()?.DrawFriendActions();
        foreach (var offer in World.FindAll<SpecialOfferPopUp>())
            offer.DrawGoods();
    }

    /// <summary>The size at which the names of the languages fit their buttons, in the current language.</summary>
    public int LanguageNameFontSize =>
        m_eCurrentLanguage switch
        {
            LocalizationConstants.GERMAN or LocalizationConstants.KOREAN => 85,
            LocalizationConstants.RUSSIAN => 65,
            _ => 110,
        };

    private void ForgetDestroyedMarkers() => m_keyName.RemoveAll(marker => !marker.IsAlive());

    private static string KeyOf(string marker) =>
        marker.Contains('-') && !marker.Contains("ZH-HANS") && !marker.Contains("ZH-HANT")
            ? marker.Split('-')[1]
            : marker;
}
