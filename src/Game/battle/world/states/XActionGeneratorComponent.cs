using System.Numerics;

namespace Game.Battle.World;

/// <summary>The hero's stick reader: one move intent per frame while the stick is held, one stop on release.</summary>
public class XActionGeneratorComponent : XComponent
{
    public static int uuID = (int)XComponentSet.ActionGenerator;

    bool _feed;

    public override int ID => uuID;

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime) => UpdateGesture();

    public void UpdateGesture()
    {
        var input = content?.XInputSystem;
        var action = entity?.Action;
        if (input == null || !input.Feeding)
        {
            if (_feed) action?.ReportMoveDirAction(Vector3.Zero);
            _feed = false;
            return;
        }
        var dir = input.Direction;
        if (dir.X != 0 || dir.Y != 0 || dir.Z != 0) action?.ReportMoveDirAction(dir);
        _feed = true;
    }
}
