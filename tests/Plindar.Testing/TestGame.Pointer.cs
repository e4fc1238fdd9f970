namespace Plindar.Tests;

// Places are screen pixels from the bottom left.
public sealed partial class TestGame
{
    private InputFeed Feed
    {
        get
        {
            Run.Enter();
            return Input.Feed;
        }
    }

    public void PressAt(Vector2 place)
    {
        Feed.MoveTo(place);
        Step();
        Feed.Press();
        Step();
    }

    public void Release()
    {
        Feed.Release();
        Step(2);
    }

    public void TapAt(Vector2 place)
    {
        PressAt(place);
        Release();
    }

    /// <summary>Moves the pointer in a straight line, a little each frame.</summary>
    public void MovePointer(Vector2 to, int frames = 15)
    {
        Run.Enter();
        var from = Input.Pointer;
        for (var i = 1; i <= frames; i++)
        {
            Feed.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
    }

    /// <summary>Presses, holds still for so many seconds, moves and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float hold = 0)
    {
        PressAt(from);
        Play(hold);
        MovePointer(to);
        Step(2);
        Release();
    }

    /// <summary>Turns the wheel one notch a frame; positive zooms in.</summary>
    public void Scroll(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Feed.Scroll(Math.Sign(notches));
            Step();
        }
    }

    public void PressKey(Key key)
    {
        Feed.KeyDown(key);
        Feed.KeyUp(key);
        Step(2);
    }
}
