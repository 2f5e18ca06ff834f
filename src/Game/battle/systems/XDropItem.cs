using System.Numerics;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Battle.Systems;

/// <summary>
/// A drop on the battle ground: a pooled sprite object with a kind and a value. When collected it hops
/// 2 units away from the hero, then flies into the hero (0.4 s each at most) and applies its pickup.
/// </summary>
public class XDropItem
{
    public const string COMMON_PATH = "DropItem";
    public const string COMMON_BOX_PATH = "DropBoxItem";
    public const float moveDirLeftTime = 0.4f;
    public const float moveDirRightTime = 0.4f;
    public const string ItemAtlas = "Item";

    public float time;
    public SceneObject? assetObj;
    public SpriteView? spriteRenderer;
    public Xform? transform;
    public int value;
    public int id;
    public XDropType type;
    /// <summary>0 on the ground, 1 hopping away, 2 flying to the hero.</summary>
    public byte pickState;
    public Vector3 targetV3;
    /// <summary>The drop system that made it.</summary>
    public XDropSystem? system;

    public static XDropItem Create(string resPath, string? iconPath, int id, XDropType type, int value, float scale)
    {
        var item = XCommonObjectPool<XDropItem>.Get();
        item.Init(resPath, iconPath, id, type, value, scale);
        return item;
    }

    public void Init(string resPath, string? iconPath, int id, XDropType type, int value, float scale)
    {
        this.value = value;
        this.id = id;
        this.type = type;
        time = 0;
        pickState = 0;
        targetV3 = Vector3.Zero;
        assetObj = XResourceLoaderMgr.Spawn(resPath, XResourceType.Model, null);
        transform = assetObj?.Xform;
        spriteRenderer = assetObj?.FindInTree<SpriteView>();
        if (transform != null) transform.LocalScale = new Vector3(scale, scale, 0);
        if (!string.IsNullOrEmpty(iconPath) && spriteRenderer != null)
            spriteRenderer.Sprite = XFacade.XAtlasManager?.GetSprite(ItemAtlas, iconPath!, true) ?? spriteRenderer.Sprite;
        var fx = assetObj?.FindByName("FX");
        fx?.Obj.SetActive(type != XDropType.EXP);
    }

    public Vector3 Position
    {
        get => transform?.Position ?? Vector3.Zero;
        set
        {
            if (transform != null) transform.Position = value;
        }
    }

    public void SetTargetPos(Vector3 pos) => Position = pos;

    public Xform? Transform => transform;

    public bool IsVisible() => spriteRenderer != null && spriteRenderer.IsSeen;

    /// <summary>Starts the collection: a hop 2 units straight away from the hero.</summary>
    public void OnPick(Vector3 heroPos)
    {
        pickState = 1;
        time = 0;
        var p = Position;
        var d = p - heroPos;
        d = d.Length() > 0.00001f ? Vector3.Normalize(d) : Vector3.Zero;
        targetV3 = p + 2 * d;
    }

    /// <summary>One flight step; true when the drop has reached the hero.</summary>
    public bool Translate(Vector3 heroPos, float deltaTime)
    {
        time += deltaTime;
        if (pickState == 1)
        {
            float t = Math.Clamp(time / moveDirLeftTime, 0, 1);
            var p = Position;
            p += (targetV3 - p) * t;
            Position = p;
            if (Vector3.Distance(p, targetV3) <= 0.001f)
            {
                time = 0;
                pickState = 2;
            }
            return false;
        }
        float u = Math.Clamp(time / moveDirRightTime, 0, 1);
        var q = Position;
        q += (heroPos - q) * u;
        Position = q;
        return Vector3.DistanceSquared(q, heroPos) <= 0.001f;
    }

    /// <summary>Arrival: the pickup sound, the effect, back to the pool.</summary>
    public void Pickup()
    {
        var (sound, volume) = SoundOf(type);
        system?.content?.XMusicSysem?.PlayDropAudio(sound, volume);
        system?.OnPickup(value, type, true, id);
        Recycle();
    }

    public static (string sound, float volume) SoundOf(XDropType type) => type switch
    {
        XDropType.COIN => (XMusicSysem.PickupCoin, 0.5f),
        XDropType.MAGNET => (XMusicSysem.PickupMagnet, 0.5f),
        XDropType.EXP => (XMusicSysem.PickupExp, 0.2f),
        XDropType.Bomb => (XMusicSysem.PickupBomb, 0.5f),
        _ => (XMusicSysem.PickupCommon, 0.5f),
    };

    public void Recycle()
    {
        pickState = 0;
        targetV3 = Vector3.Zero;
        if (assetObj != null && assetObj.IsAlive) XResourceLoaderMgr.Release(assetObj, true, false);
        assetObj = null;
        transform = null;
        spriteRenderer = null;
        system = null;
        XCommonObjectPool<XDropItem>.Release(this);
    }
}
