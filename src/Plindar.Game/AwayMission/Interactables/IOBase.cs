namespace Plindar.Game;

public abstract partial class IOBase : MachineBehaviour
{
    public int ID;
}
