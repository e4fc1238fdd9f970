/*
 * Plays two timed visual behaviours on the test game's clock: a sprite's alpha fade and the
 * removal of a short-lived effect. Both tests enter a run, build a bare node and then advance in
 * steps or seconds, reading the state in between. The end of a fade is read from the static
 * AlphaFade.fadeFinished, so it tells of the latest fade and not of a particular node.
 */
namespace Plindar.Tests;

public sealed class MissionEffectsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private AlphaFade Veil(float alpha)
    {
        game.Run.Enter();
        var renderer = new SpriteRenderer { Sprite = Sprite.White, Color = Color.Black with { A = alpha } };
        var fade = new AlphaFade { alpha = alpha, targetAlpha = alpha };
        new Node("Veil").With(renderer, fade);
        game.Step();
        return fade;
    }

    [Fact]
    public void A_fade_in_rises_over_its_duration_and_a_fade_out_lands_at_once()
    {
        var fade = Veil(0);
        var renderer = fade.Node.Get<SpriteRenderer>();
        AlphaFade.In(fade.Node, 0.1f, 0.6f);
        game.Step(3);
        Assert.InRange(renderer.Color.A, 0.1f, 0.59f);
        Assert.False(AlphaFade.fadeFinished);
        game.Play(0.1f);
        Assert.Equal((0.6f, true), (renderer.Color.A, AlphaFade.fadeFinished));

        AlphaFade.Out(fade.Node, 0.1f);
        Assert.False(AlphaFade.fadeFinished);
        // One step brings alpha to 0 in spite of the 0.1 duration, yet the finished flag turns
        // true a step later.
        game.Step();
        Assert.Equal(0, renderer.Color.A);
        game.Step();
        Assert.True(AlphaFade.fadeFinished);
    }

    [Fact]
    public void A_timed_effect_hides_at_its_lifetime_and_is_gone_a_second_later()
    {
        game.Run.Enter();
        var effect = new Node("Spark").With(new Done_DestroyByTime { lifetime = 0 });
        game.Step(2);
        Assert.False(effect.ActiveSelf);
        // With a lifetime of 0 the second counts from the start: at 0.9 the hidden node still
        // lives, at 1.1 it is gone.
        game.Play(0.9f);
        Assert.True(effect.IsAlive());
        game.Play(0.2f);
        Assert.False(effect.IsAlive());
    }
}
