/*
 * Gives PackData a setter and a getter for each of its fields, the same public fields that
 * OfficerPackBuild.GetNewPackData fills directly. PackData is a struct, so a setter changes only
 * the copy it is called on, and a caller working on a copy from a list or property must store it
 * back. The getters are readonly and can be called on a readonly value without a hidden copy.
 */
namespace Plindar.Game;

// Each reads or writes its field and nothing else.
public partial struct PackData
{
    public void SetOrder(int value) => order = value;

    public void Setnumber(int value) => number = value;

    public void SetSRPLowLimit(int value) => SRPLowLimit = value;

    public void SetSRPMaxLimit(int value) => SRPMaxLimit = value;

    public void SetRPClowLimit(int value) => RPClowLimit = value;

    public void SetRPCMaxLimit(int value) => RPCMaxLimit = value;

    public void SetMpPercentage(int value) => MpPercentage = value;

    public void SetBpPercentage(int value) => BpPercentage = value;

    /// <summary>
    /// The flag is a plain int and is stored as given, without being narrowed to 0 or 1.
    /// </summary>
    public void SetMandatoryOptional(int value) => MandatoryOrOptional = value;

    public void SetMandatoryCount(int value) => mandatoryCount = value;

    public void SetMandatoryLimitOne(int value) => mandatoryRarityLimitOne = value;

    public void SetMandatoryLimitTwo(int value) => mandatoryRarityLimitTwo = value;

    public readonly int GetOrder() => order;

    public readonly int Getnumber() => number;

    public readonly int GetSRPLowLimit() => SRPLowLimit;

    public readonly int GetSRPMaxLimit() => SRPMaxLimit;

    public readonly int GetRPClowLimit() => RPClowLimit;

    public readonly int GetRPCMaxLimit() => RPCMaxLimit;

    public readonly int GetMpPercentage() => MpPercentage;

    public readonly int GetBpPercentage() => BpPercentage;

    public readonly int GetMandatoryOrOptional() => MandatoryOrOptional;

    public readonly int GetMandatoryCount() => mandatoryCount;

    public readonly int GetMandatoryRarityLimitOne() => mandatoryRarityLimitOne;

    public readonly int GetMandatoryRarityLimitTwo() => mandatoryRarityLimitTwo;
}
