namespace Plindar.Game;

/// <summary>The rule of one officer pack, read from "order&amp;number&amp;lo#hi&amp;lo#hi&amp;medium&amp;basic&amp;flag#count#one:two".</summary>
public partial struct PackData
{
    public int order;

    /// <summary>Officers in the pack.</summary>
    public int number;

    /// <summary>The window of pack counts in which the super-rare officer is due.</summary>
    public int SRPLowLimit;
    public int SRPMaxLimit;

    /// <summary>The same for the rare officer.</summary>
    public int RPClowLimit;
    public int RPCMaxLimit;

    public int MpPercentage;
    public int BpPercentage;

    /// <summary>1 when the pack has a mandatory rarity.</summary>
    public int MandatoryOrOptional;

    /// <summary>The guaranteed officers that the shop tile shows.</summary>
    public int mandatoryCount;

    /// <summary>The mandatory rarity is drawn from one to two, both included.</summary>
    public int mandatoryRarityLimitOne;
    public int mandatoryRarityLimitTwo;
}
