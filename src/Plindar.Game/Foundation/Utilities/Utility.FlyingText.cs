/*
 * Floats a short-lived text upwards from its parent. CreateFlyingText records the newest text in
 * Flight, and repeated calls of UpdateFlyingText then move it.
 */
namespace Plindar.Game;

public static partial class Utility
{
    private const float FlyingTextSeconds = 2;
    private const float ArrivalDistance = 0.01f;

    private static readonly PerRun<(Node? Text, Vector3 Target, float JourneyLength, float StartTime)> Flight = new();

    /// <summary>Shows a text that rises from its parent. Only the newest moves; each is gone within two seconds.</summary>
    public static void CreateFlyingText(
        Node parent,
        string text,
        Color color,
        Vector3 scale,
        Vector3 offset,
        float rise
    )
    {
        var node = Template.Find(Const.SKILL_TEXT_PREFAB_NAME)!.Instantiate(parent);
        (node.Name, node.Tag) = ("FlyingText", Const.SKILL_TEXT_TAG);
        (node.LocalScale, node.LocalPosition) = (scale, offset);
        var words = node.Get<WorldText>();
        (words.Text, words.Color) = (text, color);
        // Also removes a text that stands still because a newer one has replaced it in Flight.
        node.Destroy(FlyingTextSeconds);

        var target = offset + Vector3.UnitY * rise;
        // The lower bound keeps UpdateFlyingText from dividing by zero.
        Flight.Value = (node, target, Math.Max(ArrivalDistance, Vector3.Distance(node.Position, target)), Clock.Time);
    }

    public static void UpdateFlyingText(float speed)
    {
        var (text, target, journeyLength, startTime) = Flight.Value;
        if (!text.IsAlive())
            return;
        // Each step starts from the present position while the fraction grows with time, so the
        // movement is not linear. Within 0.01 of the target the text goes early.
        if (Vector3.Distance(text.LocalPosition, target) > ArrivalDistance)
            text.LocalPosition = Maths.Lerp(
                text.LocalPosition,
                target,
                (Clock.Time - startTime) * speed / journeyLength
            );
        else
            text.Destroy();
    }
}
