namespace Plindar.Game;

/// <summary>
/// The walking figures of officers and crew, dressed in their uniforms by colour swaps, and how an officer's rarity is
/// shown: the title and the colour of the name.
/// </summary>
public sealed class CharacterLooks
{
    public const string FigureBody = "MaleOfficer_Body";
    public const string FigureHead = "MaleOfficer_Head";

    /// <summary>The clips of the away mission's three-quarter view are named as the deck's after this.</summary>
    private const string AwayView = "AM_";

    private const string CrewGeneration = "ZALT";
    private const string CrewUniform = "Gray";
    private const float ShipFigureScale = 1.2f;

    /// <summary>The figures are drawn in blue; these uniforms are made by swapping colours.</summary>
    private static readonly string[] SwappedUniforms = ["Red", "Yellow", CrewUniform];

    private static readonly Dictionary<Const.OFFICER_RARITY, (string TitleKey, Color Color)> Rarities = new()
    {
        [Const.OFFICER_RARITY.SuperRare] = ("OFFICER_SUPERRARE", Const.COLOR_CODE_SUPERRARE_OFFICER_TEXT),
        [Const.OFFICER_RARITY.Rare] = ("OFFICER_RARE", Const.COLOR_CODE_RARE_OFFICER_TEXT),
        [Const.OFFICER_RARITY.Medium] = ("OFFICER_MEDIUM", Const.COLOR_CODE_MEDIUM_OFFICER_TEXT),
        [Const.OFFICER_RARITY.Basic] = ("OFFICER_COMMON", Const.COLOR_CODE_BASIC_OFFICER_TEXT),
    };

    public Color[] crewOldColors = [];
    public Color[] crewNewColors = [];

    public static CharacterLooks Instance => PerRun.Single<CharacterLooks>();

    /// <summary>A new figure in its uniform; null for an away mission when its animations are not loaded.</summary>
    public Node? createCharacter(string code, bool isCrew, bool isAwayMission)
    {
        var (generation, gender, uniform) = LookOf(code, isCrew);
        var view = isAwayMission ? AwayView : "";
        var bodyClips = Assets.Find<AnimatorController>($"{view}{generation}_{gender}Officer_Skin_Blue");
        var headClips = Assets.Find<AnimatorController>(view + code);
        if (isAwayMission && !isCrew && (bodyClips is null || headClips is null))
            return null;

        var figure = Assets.Template(isAwayMission ? "Player_officer_multi" : "SVPlayer_officer_multi").Instantiate();
        Dress(figure.Child(FigureBody), bodyClips);
        Dress(figure.Child(FigureHead), headClips);
        if (!isAwayMission)
        {
            figure.LocalScale = new Vector3(ShipFigureScale, ShipFigureScale, 1);
            figure.Add(new BoxTrigger { Size = new Vector2(0.26f, 0.4f), Offset = new Vector2(0, 0.18f) });
            figure.Add(new FigureHitArea());
        }
        ChangeColorAsperUniform(!isCrew, code, figure.Get<SpriteRenderer>(FigureBody), uniform);
        return figure;
    }

    public void ChangeColorAsperUniform(bool isOfficer, string code, SpriteRenderer body, string uniformColor) =>
        body.Swap = UniformSwap(isOfficer, code, uniformColor) ?? body.Swap;

    /// <summary>The colours that turn a blue figure's picture into this uniform; null when it is worn as drawn.</summary>
    public ColorSwap? UniformSwap(bool isOfficer, string code, string uniformColor)
    {
        if (!SwappedUniforms.Any(uniformColor.Contains))
            return null;
        if (isOfficer)
        {
            var officer = GameInfoController.Instance.GetOfficerDataDict()[code];
            return new ColorSwap(officer.oldColors ?? [], officer.newColors ?? []);
        }
        GetCrewOldNewColors(female: true);
        return new ColorSwap(crewOldColors, crewNewColors);
    }

    public void GetCrewOldNewColors(bool female)
    {
        var values = MVController.Instance;
        var count = values.getMasterValueBasedOnKey(female ? "CrewColourCountFemale" : "CrewColourCountMale");
        if (count < 1)
            return;
        var table = female ? "CrewColorValueFemale" : "CrewColorValueMale";
        crewOldColors = values.GetColorGroup(table, 0, count);
        crewNewColors = values.GetColorGroup(table, 1, count);
    }

    public void SetTextColorBasedOnOfficerRarity(Label text, int rarity)
    {
        if (Rarities.TryGetValue((Const.OFFICER_RARITY)rarity, out var look))
            text.Color = look.Color;
    }

    /// <summary>The rarity's title, "Seasoned officer", in the words that agree with the officer's gender.</summary>
    public void SetOfficerRarityTypeText(Label text, int rarity, string gender = "")
    {
        if (!Rarities.TryGetValue((Const.OFFICER_RARITY)rarity, out var look))
            return;
        (text.Text, text.Color) = (
            TextOf(AgreeingKey("OFFICER_TITLE", gender), TextOf(AgreeingKey(look.TitleKey, gender))),
            look.Color
        );
    }

    /// <summary>The names of a character's body and head standing at rest, in its uniform, as a window shows them.</summary>
    public static (string Body, string Head) StillOf(string code, bool isCrew)
    {
        var (generation, gender, uniform) = LookOf(code, isCrew);
        return ($"{generation}_{uniform}_{gender}_S", code + "_head");
    }

    /// <summary>The lower-case name of the bundle with a character's head; empty for a code that has none.</summary>
    public string GetOfficerHeadAssetBundleName(string? code) => HeadBundles.NameFor(code);

    private static (string Generation, string Gender, string Uniform) LookOf(string code, bool isCrew)
    {
        if (isCrew)
            return (CrewGeneration, GameInfoController.Instance.GetCrewDataDict()[code].gender, CrewUniform);
        var officer = GameInfoController.Instance.GetOfficerDataDict()[code];
        return (officer.generation, officer.gender, officer.uniformColor);
    }

    private static void Dress(Node part, AnimatorController? clips)
    {
        part.Get<SkinController>().Enabled = false;
        part.Get<Animator>().Controller = clips;
    }
}
