using System.Globalization;
using System.Text;

namespace Plindar.Tests;

/// <summary>
/// A small mission map laid out as the shipped ones are: ground on "BG", and entities as points on "Entities" with
/// their category, code and group. The ground borrows the fog's pictures.
/// </summary>
internal static class MissionMapFixture
{
    public static Node Map(int side, params (string Category, string Code, int X, int Y, string Group)[] entities)
    {
        var objects = new StringBuilder();
        foreach (var (index, (category, code, x, y, group)) in entities.Index())
            objects.Append(
                CultureInfo.InvariantCulture,
                $"""
                <object id="{index + 1}" x="{x * 32 + 16}" y="{y * 32 + 16}">
                  <properties>
                    <property name="category" value="{category}"/>
                    <property name="code" value="{code}"/>
                    <property name="group" value="{group}"/>
                  </properties>
                  <point/>
                </object>
                """
            );
        var xml = Tmx(side, side, $"""<objectgroup name="Entities">{objects}</objectgroup>""");
        return MissionMapLayouts.Build(TmxReader.Read("test_1", xml, _ => null));
    }

    /// <summary>A map's text: open ground of the size on "BG", then the layers given.</summary>
    public static string Tmx(int width, int height, string layers = "")
    {
        var ground = string.Join(
            ",\n",
            Enumerable.Range(0, height).Select(_ => string.Join(",", Enumerable.Repeat(1, width)))
        );
        return $"""
            <map orientation="isometric" width="{width}" height="{height}" tilewidth="64" tileheight="32">
              <properties><property name="ppu" value="64"/></properties>
              <tileset firstgid="1" name="ground" tilewidth="64" tileheight="32" tilecount="1" columns="0">
                <tile id="0"><image source="15.png" width="64" height="32"/></tile>
              </tileset>
              <layer name="BG" width="{width}" height="{height}">
                <properties><property name="sortingLayer" value="BG"/></properties>
                <data encoding="csv">{ground}</data>
              </layer>
              {layers}
            </map>
            """;
    }

    /// <summary>A mission's controller holding the board of that map. Its node stays hidden, so that it does not start the mission.</summary>
    public static AMManager Board(Node map, string mapCode = "o700")
    {
        var board = new Node("GameplayManager")
            .Hidden()
            .Add(new AMManager { currentAMMapObject = map, mapCode = mapCode });
        board.startAMGame();
        return board;
    }
}
