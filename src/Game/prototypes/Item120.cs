namespace Game.Prototypes;

/// <summary>The screen-bounce bullet <see cref="Skill120"/> sprays; its speed comes from the spawner.</summary>
public sealed class Item120 : ScreenBounceBullet
{
}
