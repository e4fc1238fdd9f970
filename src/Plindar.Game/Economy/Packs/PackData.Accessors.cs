namespace Plindar.Game;

// Each reads or writes its field and nothing else.
public partial struct PackData
{
    [Pending("Economy")]
    public void SetOrder(int value) { }

    [Pending("Economy")]
    public void Setnumber(int value) { }

    [Pending("Economy")]
    public void SetSRPLowLimit(int value) { }

    [Pending("Economy")]
    public void SetSRPMaxLimit(int value) { }

    [Pending("Economy")]
    public void SetRPClowLimit(int value) { }

    [Pending("Economy")]
    public void SetRPCMaxLimit(int value) { }

    [Pending("Economy")]
    public void SetMpPercentage(int value) { }

    [Pending("Economy")]
    public void SetBpPercentage(int value) { }

    [Pending("Economy")]
    public void SetMandatoryOptional(int value) { }

    [Pending("Economy")]
    public void SetMandatoryCount(int value) { }

    [Pending("Economy")]
    public void SetMandatoryLimitOne(int value) { }

    [Pending("Economy")]
    public void SetMandatoryLimitTwo(int value) { }

    [Pending("Economy")]
    public readonly int GetOrder() => 0;

    [Pending("Economy")]
    public readonly int Getnumber() => 0;

    [Pending("Economy")]
    public readonly int GetSRPLowLimit() => 0;

    [Pending("Economy")]
    public readonly int GetSRPMaxLimit() => 0;

    [Pending("Economy")]
    public readonly int GetRPClowLimit() => 0;

    [Pending("Economy")]
    public readonly int GetRPCMaxLimit() => 0;

    [Pending("Economy")]
    public readonly int GetMpPercentage() => 0;

    [Pending("Economy")]
    public readonly int GetBpPercentage() => 0;

    [Pending("Economy")]
    public readonly int GetMandatoryOrOptional() => 0;

    [Pending("Economy")]
    public readonly int GetMandatoryCount() => 0;

    [Pending("Economy")]
    public readonly int GetMandatoryRarityLimitOne() => 0;

    [Pending("Economy")]
    public readonly int GetMandatoryRarityLimitTwo() => 0;
}
