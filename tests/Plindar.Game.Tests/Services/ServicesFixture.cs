namespace Plindar.Tests;

/// <summary>A registered player with the services running, and a HUD that only holds values.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected readonly TestGame game = new();

    protected ServicesFixture()
    {
        game.Backend.Register();
        StartServices();
        game.Network.Requests.Clear();
    }

    protected static TQApiHandler Api => TQApiHandler.Instance!;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartServices()
    {
        World.Build(ServicesLayout.Build);
        new Node("Hud").Hidden().Add<Hud>();
        game.Step(2);
    }

    /// <summary>Starts a request's steps and plays until it is answered.</summary>
    protected void Finish(IEnumerable<Wait> request)
    {
        var routine = Api.StartRoutine(request);
        game.PlayUntil(() => routine.IsDone, seconds: 1);
    }
}
