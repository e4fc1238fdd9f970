/*
 * Checks that AddEllipsesScript.Bare splits a text into its words, without closing dots or spaces,
 * and a dot character: '…' for the Chinese and Japanese samples, '.' for the rest.
 */
namespace Plindar.Tests;

public sealed class PleaseWaitDotsTests
{
    [Theory]
    [InlineData("Connecting", "Connecting", '.')]
    [InlineData("Please Wait...", "Please Wait", '.')]
    [InlineData("Подождите... ", "Подождите", '.')]
    [InlineData("お待ちください…", "お待ちください", '…')]
    [InlineData("请稍候……", "请稍候", '…')]
    [InlineData("お待ちください。", "お待ちください", '…')]
    [InlineData("...", "", '.')]
    public void TheDotsTakeThePlaceOfTheTextsOwn(string text, string bare, char dot)
    {
        Assert.Equal((bare, dot), AddEllipsesScript.Bare(text));
    }
}
