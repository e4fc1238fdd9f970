namespace Plindar.Game;

[Pending("Social")]
public sealed partial class SocialActivityScreen : Component;
