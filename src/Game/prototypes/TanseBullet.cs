namespace Game.Prototypes;

/// <summary>The screen-bounce bullet as a stand-alone behaviour, one unit a second unless the scene says otherwise.</summary>
public sealed class TanseBullet : ScreenBounceBullet
{
    public TanseBullet() => speed = 1;
}
