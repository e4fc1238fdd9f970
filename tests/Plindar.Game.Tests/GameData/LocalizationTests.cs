/*
 * Checks how keys become shown texts: which language is in force, how its capitals, ideographs,
 * numbers and punctuation come out, and how labels follow a change. Most tests put a small pack
 * into the resource database with AddPack and then call LoadLanguage, in that order, since loading
 * reads the pack. The later tests launch the game and work the language panel itself. The
 * localization manager, the glyph forms and the preferences are reached through shared static
 * state, so each test makes its own TestGame and disposes of it at the end.
 */
namespace Plindar.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestGame game = new();

    private static LocalizationManager Texts => LocalizationManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TextsComeOutInUpperCaseAndAnythingElseAsItIs()
    {
        // The key LINES comes twice and the first text wins, so "again" is not shown. The verbatim
        // string holds a backslash and an n, which must come out as a real line break.
        AddPack("en", ("LINES", @"one\ntwo i"), ("STOP", "一。二"), ("LINES", "again"));
        // NONE is no language with a pack, and loading it ends in English.
        Texts.LoadLanguage("NONE");

        Assert.Equal("en", Texts.GetCurrentLanguage());
        // A known key gives its text in capitals. A string that is no key comes back unchanged,
        // "Plain words" keeping its small letters, and an empty key gives a fixed marker.
        Assert.Equal(
            ["ONE\nTWO I", "一。二", "Plain words", "KEY_NOT_ADDED_IN_LOCALIZATION"],
            new[] { "LINES", "STOP", "Plain words", "" }.Select(Texts.GetText)
        );
        game.Step();

        // Unlike "Plain words", an unknown key that begins with UI_ is reported as a fault, though
        // it still comes back as it is. The expectation has to be set before the lookup.
        game.ExpectFault("UI_NOT_THERE");
        Assert.Equal("UI_NOT_THERE", Texts.GetText("UI_NOT_THERE"));
    }

    /// <summary>
    /// Turkish turns i into a dotted capital İ, and German turns ß into SS, which makes the text
    /// one letter longer.
    /// </summary>
    [Theory]
    [InlineData("tr", "bitir, hazır", "BİTİR, HAZIR")]
    [InlineData("de", "schließen", "SCHLIESSEN")]
    public void CapitalsFollowTheLanguage(string language, string text, string shown)
    {
        // NAMED is a key with a placeholder, while the "{0}." used below is in no pack and so
        // counts as finished text. That difference decides whether the inserted word is put in
        // capitals.
        AddPack(language, ("WORD", text), ("NAMED", "{0}?"));
        Texts.LoadLanguage(language);
        Assert.Equal(shown, Texts.GetText("WORD"));
        // A name put into a translated sentence is in its capitals; a finished text keeps the name as it is.
        Assert.Equal([shown + "?", text + "."], [Shortcuts.TextOf("NAMED", text), Shortcuts.TextOf("{0}.", text)]);
    }

    [Fact]
    public void EachLanguageIsNamedInItsOwnCapitals()
    {
        // With Turkish in force, Turkish rules would make "English" into "ENGLİSH". The names of
        // languages must escape that, while the ordinary key WORD still follows it.
        AddPack("tr", ("EN", "English"), ("IT", "Italiano"), ("TR", "Türkçe"), ("WORD", "bitir"));
        Texts.LoadLanguage("tr");
        Assert.Equal(
            ["ENGLISH", "ITALIANO", "TÜRKÇE", "BİTİR"],
            new[] { "en", "it", "tr", "WORD" }.Select(code => Texts.GetNameWithKey(code))
        );
    }

    [Fact]
    public void IdeographsAreDrawnInTheFormsOfTheLanguage()
    {
        // Japanese comes back between the others so that each change is tried in both directions,
        // as the glyph form is static and could linger from the language before. Korean and
        // English both end in the plain Chinese form.
        foreach (var language in new[] { "ja", "zh-hans", "ja", "zh-hant", "ko", "ja", "en" })
        {
            AddPack(language, ("WORD", "今"));
            Texts.LoadLanguage(language);
            Assert.Equal(
                language switch
                {
                    "ja" => Ideographs.Japanese,
                    "zh-hans" => Ideographs.SimplifiedChinese,
                    _ => Ideographs.Chinese,
                },
                Glyphs.Ideographs
            );
        }
    }

    /// <summary>
    /// The cases cover a comma, a point and a no-break space as the mark, two marks in one number,
    /// a negative amount, and 999 and 0, which take no mark.
    /// </summary>
    [Theory]
    [InlineData("en", 1400, "1,400")]
    [InlineData("ja", 1250000, "1,250,000")]
    [InlineData("de", 1400, "1.400")]
    [InlineData("tr", 25000, "25.000")]
    [InlineData("fr", 1250000, "1\u00A0250\u00A0000")]
    [InlineData("ru", -1400, "-1\u00A0400")]
    [InlineData("de", 999, "999")]
    [InlineData("en", 0, "0")]
    public void AnAmountMarksItsThousandsAsTheLanguageDoes(string language, int amount, string shown)
    {
        AddPack(language, ("WORD", "word"));
        Texts.LoadLanguage(language);
        Assert.Equal(shown, Texts.Amount(amount));
    }

    /// <summary>
    /// The no-break spaces in the French and Spanish cases keep a mark on the same line as its word
    /// or number. Turkish puts the percent sign first, and the Chinese and Japanese cases use the
    /// full-width colon.
    /// </summary>
    [Theory]
    [InlineData("en", "Owned: 1/2", "80%", "\"Go\"")]
    [InlineData("de", "Owned: 1/2", "80%", "„Go“")]
    [InlineData("fr", "Owned\u00A0: 1/2", "80\u00A0%", "\"Go\"")]
    [InlineData("es", "Owned: 1/2", "80\u00A0%", "\"Go\"")]
    [InlineData("tr", "Owned: 1/2", "%80", "\"Go\"")]
    [InlineData("zh-hans", "Owned：1/2", "80%", "“Go”")]
    [InlineData("zh-hant", "Owned：1/2", "80%", "「Go」")]
    [InlineData("ja", "Owned：1/2", "80%", "「Go」")]
    public void AFieldAShareAndAQuoteTakeTheMarksOfTheLanguage(
        string language,
        string field,
        string share,
        string quote
    )
    {
        AddPack(language, ("WORD", "word"));
        Texts.LoadLanguage(language);
        Assert.Equal([field, share, quote], [Texts.Labelled("Owned", "1/2"), Texts.Percent(80), Texts.Quoted("Go")]);
    }

    /// <summary>
    /// A null choice means that nothing is stored, so the locale decides. For Chinese the script
    /// counts before the region: zh-Hant-MO gives zh-hant, but zh-MO alone falls back to English. A
    /// stored choice may be in capitals or be the code "ge", which stands for "de". A stored empty
    /// string still counts as a choice: it gives English even on a German device.
    /// </summary>
    [Theory]
    [InlineData("es-MX", null, "es")]
    [InlineData("pt-BR", null, "pt")]
    [InlineData("zh-TW", null, "zh-hant")]
    [InlineData("zh-SG", null, "zh-hans")]
    [InlineData("zh-Hant-MO", null, "zh-hant")]
    [InlineData("zh-MO", null, "en")]
    [InlineData("he-IL", null, "en")]
    [InlineData("", null, "en")]
    [InlineData("en-US", "ge", "de")]
    [InlineData("en-US", "ZH-HANT", "zh-hant")]
    [InlineData("de-DE", "", "en")]
    public void TheStoredChoiceWinsOverTheDevice(string locale, string? choice, string language)
    {
        game.Locale = locale;
        // The restart makes the game start under the new locale. The choice is stored afterwards
        // and is still honoured, because it is in place before the language is asked for.
        game.Restart();
        if (choice is not null)
            Preferences.SetString("selectLang", choice);
        Assert.Equal(language, Texts.GetSystemLanguage());
    }

    [Fact]
    public void RegisteredLabelsFollowTheLanguage()
    {
        AddPack("ru", ("UI_RANK", "ранг"), ("ZH-HANS", "китайский"));
        Label rank = NewLabel();
        Label name = NewLabel();
        Label gone = NewLabel();
        // One label is registered three times and the last key wins. The pack has only UI_RANK, so
        // the part up to the dash in SOCIAL-UI_RANK must be dropped, whereas ZH-HANS has a dash
        // too and must be looked up whole.
        Texts.AddText(rank, "UI_OLD");
        Texts.AddText(rank, "UI_OLDER");
        Texts.AddText(rank, "SOCIAL-UI_RANK");
        Texts.AddText(name, "ZH-HANS");
        Texts.AddText(gone, "UI_GONE");
        // The label is destroyed while still registered, so the change of language has to get past
        // an entry whose label is gone.
        gone.Node.DestroyNow();

        Texts.LoadLanguage("ru");
        Texts.ChangeLanguage();
        // A single child after three registrations shows that registering again does not pile up
        // nodes under the label.
        Assert.Equal(("РАНГ", 1), (rank.Text, rank.Node.ChildCount));
        Assert.Equal(("КИТАЙСКИЙ", 65f), (name.Text, name.FontSize));
    }

    [Fact]
    public void ALocaliserAndItsCopyRefreshWhileTheOldCodeStillStands()
    {
        AddPack("en", ("HI", "hello"), ("BYE", "bye"));
        AddPack("ja", ("HI", "やあ"), ("BYE", "またね"));
        Texts.LoadLanguage("en");
        Label label = NewLabel();
        label.Node.Add(new TextLocalizer("HI") { Fonts = [new CustomFont("ja", FontFace.Large)] });
        // The copy is given its own key after cloning. Its label must show BYE while the first
        // keeps HI, so the two localisers may not share their target.
        Node copy = label.Node.Clone();
        copy.Get<TextLocalizer>().TargetID = "BYE";
        Assert.Equal(("HELLO", "BYE"), (label.Text, copy.Get<Label>().Text));

        Texts.LoadLanguage("ja");
        Assert.Equal(("やあ", "またね"), (label.Text, copy.Get<Label>().Text));
        // The first load of Japanese already changes the text, but the font is chosen while the
        // language code is still "en". Only the second load finds "ja" in force and takes the font
        // listed for it.
        Assert.NotEqual(FontFace.Large, label.Face);
        Texts.LoadLanguage("ja");
        Assert.Equal(FontFace.Large, label.Face);
    }

    [Fact]
    public void TheNetworkAlertNeedsNoPack()
    {
        var builtIn = InGameLocalizationData.Instance;
        var keys = Enum.GetNames<InGameLocalizationData.LOCALIZATION_KEY>();
        // The keys are compared in order as well, so a language must list them just as the enum
        // declares them.
        Assert.All(LocalizationConstants.All, code => Assert.Equal(keys, builtIn.GetLanguageDict(code).Keys));
        // No pack is added here. Turkish shows the English title, while traditional Chinese has
        // one of its own.
        Assert.Equal(
            ["Alert!", "Alert!", "警戒！"],
            new[] { "en", "tr", "zh-hant" }.Select(code => builtIn.GetLanguageDict(code)["ALERT_TITLE"])
        );
    }

    [Fact]
    public void ThePanelOffersOnlyTheLanguagesThatHaveTexts()
    {
        // Both the unknown code "xx" and the empty entry after the last comma must leave no toggle
        // on show, and the list is reported as a fault. The info has to be served before the
        // launch that reads it.
        game.ServeGameInfo(info => info.Master["LanguagesSupported"] = "fr,xx,ko,");
        game.ExpectFault("LanguagesSupported");
        game.LaunchToName();
        // The highest sorting order a short can hold puts the panel above the other canvases, so
        // that taps reach it.
        var canvas = new Node { new Canvas { SortingOrder = short.MaxValue } };
        Node panel = ResourceDatabase.Instance.GetPrefab("LanguagePanel")!.Instantiate(canvas);
        game.Step(2);
        Assert.Equal(
            ["fr", "ko"],
            panel.FindAllBelow<Toggle>().Where(toggle => toggle.Node.IsShown()).Select(toggle => toggle.Node.Name)
        );
    }

    [Fact]
    public void ThePanelTranslatesAtOnceAndStoresOnlyOnConfirming()
    {
        game.LaunchToName();
        var canvas = new Node { new Canvas { SortingOrder = short.MaxValue } };
        Node panel = ResourceDatabase.Instance.GetPrefab("LanguagePanel")!.Instantiate(canvas);
        var selection = panel.FindBelow<LanguageSelection>()!;
        var items = panel.FindAllBelow<Toggle>().ToDictionary(toggle => toggle.Node.Name);
        game.Step(2);
        Assert.Equal(LocalizationConstants.All, items.Keys);
        Assert.True(items["en"].IsOn);

        game.Tap(items["de"].Node);
        Assert.Equal("WÄHLE DEINE SPRACHE", selection.header.Text);
        Assert.Equal(85, items["ja"].Node.Get<Label>("Label").FontSize);
        // At this point German is on the screen but nothing is stored, so leaving without
        // confirming would keep no choice.
        Assert.False(items["en"].IsOn || Preferences.HasKey("selectLang"));
        game.Photograph("language-panel-german");

        selection.OnClickOk();
        // Confirming also sends a request, and the session's language is read only once that
        // request has been made.
        game.PlayUntil(() => game.Network.Requests.Exists(url => url.Contains("add-static-session")), 5);
        Assert.Equal("de", SessionCommon.Instance.GetValue("language"));
        // After a restart the choice can only come from what was stored, not from the language
        // still in memory.
        game.Restart();
        Assert.Equal("de", Texts.GetSystemLanguage());
    }

    private static Label NewLabel() => new Node().Add<Label>();

    /// <summary>
    /// Builds a pack from pairs, splitting them into two lists in the same order so that a key and
    /// its text share an index. Repeated keys are kept, which the test of duplicates relies on. The
    /// pack is stored as JSON under its language code.
    /// </summary>
    private static void AddPack(string code, params (string Key, string Text)[] texts)
    {
        var data = new LanguageData(code, [.. texts.Select(t => t.Key)], [.. texts.Select(t => t.Text)]);
        ResourceDatabase.Instance.UpdateTextAssetDatabase([new TextAsset(code, JSON.JsonEncode(data.ToMap())!)]);
    }
}
