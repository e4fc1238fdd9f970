/*
 * Covers the readers of older save formats and the sector saves: the XML parser, the import of
 * encrypted property lists into JSON, the round trip of sector data through its files, and the
 * packing of bytes into text. The import uses the first and decrypts what AES_Encrypt wrote.
 */
using System.Text;

namespace Plindar.Tests;

public sealed class OlderFormatTests : SaveTest
{
    [Fact]
    public void The_xml_reader_finds_nodes_by_path_and_decodes_entities()
    {
        var parser = new XmlParser();
        parser.Parse(
            """
            <ship name="Salt &amp; Tin" decks="3" >
                <hold sealed="true"/>
                <hold><mass>2.5</mass></hold>
                <crew><motto>a &lt; b&nbsp;!</motto><empty></empty></crew>
            </ship>
            """
        );

        var ship = parser.GetRoot()!;
        // The tag has no guns attribute, and a missing number reads as 0.
        Assert.Equal(
            ("Salt & Tin", 3, 0),
            (ship.GetAttribute("name"), ship.GetAttributeAsInt("decks"), ship.GetAttributeAsInt("guns"))
        );
        // A path begins with the root's own name and finds the first match, here the sealed hold;
        // the second hold is reached by its index among the children.
        Assert.True(parser.GetNode("ship/hold")!.GetAttributeAsBool("sealed"));
        Assert.Equal(2.5f, ship.GetChildList()[1].GetChild("mass")!.GetElementAsFloat());
        Assert.Equal("a < b!", parser.GetNode("ship/crew/motto")!.GetElement());
        Assert.Null(parser.GetNode("boat/crew"));
        // Elements left open at the end of the text raise an error instead of giving a partial
        // tree.
        Assert.Throws<FormatException>(() => parser.Parse("<ship><hold>"));
    }

    [Fact]
    public void An_encrypted_property_list_is_imported_as_json_and_only_then_deleted()
    {
        var owner = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "Owner")).FullName;
        void Write(string name, string text) =>
            File.WriteAllBytes(Path.Combine(owner, name), AESCryptography.AES_Encrypt(Encoding.UTF8.GetBytes(text)));
        Write("GamePlay.plist", """<plist version="1.0"><dict><key>level</key><integer>4</integer></dict></plist>""");
        // This list decrypts but cannot be parsed. It must stay in the folder, since a file is
        // deleted only once its JSON has been written.
        Write("Assignment.plist", "<broken");

        TQSessionManager.SharedInstance.UpdateWithIOSSession();

        Assert.Equal("""{"level":4}""", File.ReadAllText(SaveFiles.PathOf("GamePlay.json")));
        Assert.Equal(["Assignment.plist"], Directory.GetFiles(owner).Select(Path.GetFileName));
    }

    [Fact]
    public void The_sector_saves_come_back_after_a_restart()
    {
        SessionSectorData.getSessionSectorData.planetData.Add(new() { planetCode = Planet, finishTime = 77 });
        SessionSectorData.getSessionSectorData.saveData(saveWithStateMachine: false);
        SessionSectorMapData
            .getSessionSectorMapData.awayMissionData[4]
            .playerList.Add(new() { position = new(1, 2, 3) });
        SessionSectorMapData.getSessionSectorMapData.saveData();

        Restart();
        SessionSectorData.getSessionSectorData.loadData();
        SessionSectorMapData.getSessionSectorMapData.loadData();

        Assert.Equal(77, Assert.Single(SessionSectorData.getSessionSectorData.planetData).finishTime);
        Assert.Equal(2, SessionSectorMapData.getSessionSectorMapData.awayMissionData[4].playerList[0].position.Y);
    }

    /// <summary>
    /// The odd counts matter because a UTF-16 character holds two bytes. Bytes 0 and 216 form the
    /// unit D800 when read low byte first, half of a surrogate pair, which a text encoder would
    /// replace.
    /// </summary>
    [Fact]
    public void Bytes_packed_into_text_come_back_whatever_their_count() =>
        Assert.All<byte[]>(
            [
                [],
                [1],
                [0, 216],
                [1, 2, 3],
            ],
            bytes => Assert.Equal(bytes, AESCryptography.getBytes(AESCryptography.getString(bytes)))
        );
}
