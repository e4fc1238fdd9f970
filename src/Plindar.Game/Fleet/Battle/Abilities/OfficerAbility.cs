namespace Plindar.Game;

/// <summary>An officer's ability in battle; the value is its code without the "o".</summary>
public enum OfficerAbility
{
    NONE = 0,
    ABILITY_201 = 201,
    ABILITY_202 = 202,
    ABILITY_203 = 203,
    ABILITY_204 = 204,
    ABILITY_205 = 205,
    ABILITY_206 = 206,
    ABILITY_207 = 207,
    ABILITY_208 = 208,
    ABILITY_209 = 209,
    ABILITY_210 = 210,
    ABILITY_211 = 211,
    ABILITY_212 = 212,
    ABILITY_213 = 213,
    ABILITY_214 = 214,
    ABILITY_215 = 215,
    ABILITY_216 = 216,
    ABILITY_217 = 217,
    ABILITY_218 = 218,
    ABILITY_219 = 219,
    COUNT = 220,
}
