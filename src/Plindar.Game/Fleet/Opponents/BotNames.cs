/*
 * Holds the fixed pool of names from which OpponentNames draws a captain at random.
 */
namespace Plindar.Game;

/// <summary>The first names of the computer's captains.</summary>
internal static class BotNames
{
    /// <summary>
    /// Spaces and line breaks both separate names, so no name may contain a space; trimming also
    /// removes a carriage return left by Windows line ends.
    /// </summary>
    public static readonly IReadOnlyList<string> All = """
        Abren Adaku Alvise Anouk Arvid Basko Benedek Birte Brannoch Caius Calla Corvin Dagny Davorin Delphi
        Eamon Edda Elior Esko Faris Fenna Gaspard Gerrit Hallam Hesper Idris Ilka Imre Ione Jarek Jolanta
        Kaito Kerensa Lasse Leocadia Lorcan Maelis Matteus Mirren Nadim Nerys Odile Orsolya Osric Paavo Perpetua
        Quillon Rasmus Renske Sabeth Soren Sunniva Tamsin Teodor Tuula Ulrike Umberto Vesna Viggo Wendel Xanthe
        Yevgen Zofia
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
