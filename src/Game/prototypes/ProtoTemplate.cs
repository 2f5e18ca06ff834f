using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// The look of an object a prototype copies at run time (a bullet, a tip, an item): a sprite of the
/// demo art, its tint and size. <see cref="Copy"/> makes a fresh scene object with it.
/// </summary>
public sealed class ProtoTemplate
{
    public string Name = "Item";
    public string Sprite = "disc";
    public Color Tint = Color.White;
    public float Size = 0.3f;

    public SceneObject Copy(Vector3 position, Xform? parent = null)
    {
        var o = SceneObject.Create(Name, parent);
        o.Xform.Position = position;
        o.Xform.LocalScale = new Vector3(Size);
        var v = o.Add<SpriteView>();
        v.Sprite = Game.Demos.DemoArt.Get(Sprite);
        v.Tint = Tint;
        v.Band = SortBand.Effects;
        return o;
    }
}
