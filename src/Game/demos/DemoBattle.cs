using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Demos;

/// <summary>
/// The battle world the demo scenes stand on: chapter 1's encounter entered, a main camera of the given
/// size, and the hero (the one the world made, or one wearing the given pieces).
/// </summary>
public static class DemoBattle
{
    public static XEncounterCtx Open(float orthoSize, Vector3 heroAt, EquipInfo?[] worn)
    {
        var world = new XEncounterCtx(1);
        Facade.XContent = world;
        world.Init(1, 1);
        world.Enter();

        var cam = SceneObject.Create("Camera").Add<Camera2D>();
        cam.OrthoSize = orthoSize;
        cam.IsMain = true;

        var es = world.XEntitySystem;
        if (es.Player == null)
        {
            world.XAttributeSystem.InitPlayerAttr(1)!.AddEquip(worn);
            es.Player = es.CreatePlayer(heroAt, Quaternion.Identity, true, false);
        }
        return world;
    }
}
