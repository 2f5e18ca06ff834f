/*
 * Paints the battle sprites and adds them to the "CombatEntity" sheet. Build runs each model
 * through its standard poses: Frame draws the body on a canvas of its own, sets it over a contact
 * shadow and a pale rim, and FrameSprite trims, pivots and names the result. Hero parts, bullets,
 * effect sequences, ground and walls follow on the same sheet. Sprite names are a contract, since
 * ChapterPages reads the filled sheet afterwards and decides by name what a chapter keeps. Shared
 * inputs are the model table and the hero's look, neither of which is changed while painting.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>
/// The "CombatEntity" atlas: animated battle bodies named "model-state_NN" (frames zero-padded so the
/// textual sort of the frame loader plays them in order), bullets, skill effects ("fx_name-play_NN"),
/// ground tiles and walls.
/// </summary>
public static class CombatEntityArt
{
    /// <summary>
    /// Size is in pixels and scales the whole frame canvas; Flyer selects the pose set. Name must
    /// not contain '-', because ChapterPages takes the text before the first one as the model.
    /// </summary>
    public sealed record Model(string Name, int Size, Creatures.Painter Paint, bool Flyer = false);

    /// <summary>
    /// Shared by the battle model, the empty-handed lobby figure and the separate parts, so a
    /// change here recolours all three. It must stay above Models: static fields initialise in
    /// textual order, and Models reads it.
    /// </summary>
    static readonly Creatures.Humanoid HeroLook = new(Palette.Parchment, Palette.Blue, Palette.Slate, "hero", "sword");

    /// <summary>
    /// ChapterPages treats each name here as a creature, save hero_knight, crate and wall_stone,
    /// and drops it from chapters that do not spawn it. A new creature's name must match SpName in
    /// Monster.tsv; a new object must join those exceptions to appear on all pages.
    /// </summary>
    public static readonly Model[] Models =
    {
        new("hero_knight", 120, Creatures.Person(HeroLook)),
        // ordinary monsters
        new("slime", 88, Creatures.Slime(Palette.Green)),
        new("bat", 88, Creatures.Bat(Palette.Purple), Flyer: true),
        new("skeleton", 104, Creatures.Person(new(Palette.White, Palette.White.Darker(0.85f), Palette.White.Darker(0.8f), "skull", "sword", 0.8f))),
        new("zombie", 104, Creatures.Person(new(Palette.Green.Darker(0.9f), Palette.Brown, Palette.Slate, "zombie", "none"))),
        new("ghost", 96, Creatures.Ghost(Palette.White), Flyer: true),
        new("spider", 88, Creatures.Spider(Palette.Night)),
        new("mushroom", 92, Creatures.Mushroom(Palette.Red)),
        new("wolf", 100, Creatures.Wolf(Palette.Grey)),
        new("imp", 92, Creatures.Imp(), Flyer: true),
        new("beetle", 88, Creatures.Beetle(Palette.Cyan.Darker(0.8f))),
        // elites
        new("orc", 132, Creatures.Person(new(Palette.Green, Palette.Brown, Palette.Brown.Darker(0.7f), "orc", "club", 1.25f))),
        new("golem", 140, Creatures.Golem(Palette.Grey)),
        // bosses
        new("dragon", 184, Creatures.Dragon()),
        new("lich", 176, Creatures.Person(new(Palette.White, Palette.Purple, Palette.Purple.Darker(0.7f), "lich", "staff", 1.1f))),
        new("kingslime", 168, Creatures.Slime(Palette.Blue, crown: true)),
        new("treant", 184, Creatures.Treant()),
        // substances: the resource box and the wall piece
        new("crate", 88, Creatures.Crate()),
        new("wall_stone", 104, Creatures.WallPiece(Palette.Grey)),
    };

    public static void Build(AtlasSet set)
    {
        // This sheet has to be complete before ChapterPages.Build copies from it.
        var a = set["CombatEntity"];
        foreach (var m in Models)
            foreach (var (state, frames) in Poses.Standard(m.Flyer))
                for (int i = 0; i < frames.Length; i++)
                    a.Add(FrameSprite(m, state, i, frames[i]));
        HeroParts(a);
        Bullets(a);
        Effects(a);
        Ground(a);
        a.Add("shadow", Shadow(96, 36));
    }

    // Frame canvas in model sizes: generous on every side (a falling body lies well to the right of its feet
    // and below them, a swung blade dips under the shadow); Trim crops the rest.
    const float FrameHeight = 2.5f, FootMargin = 1f;

    /// <summary>
    /// The pale rim around every battle body, outside its dark outline: with the contact shadow it keeps a
    /// body readable on every ground, the dark outline carrying it on light grounds and the rim on dark ones.
    /// </summary>
    static readonly SKColor Rim = new(0xFF, 0xF6, 0xE0, 150);
    /// <summary>
    /// In pixels and not scaled by model size, so the bat and the dragon carry equally thick rims.
    /// </summary>
    const float RimWidth = 2f;

    /// <summary>A model's animation frame, trimmed and pivoted at its feet, under its battle name "model-state_NN".</summary>
    internal static SpriteArt FrameSprite(Model m, string state, int index, Pose pose) =>
        Trim.Apply(new SpriteArt($"{m.Name}-{state}_{index + 1:00}", Frame(m, pose), 0.5f, FootMargin / FrameHeight));

    /// <summary>
    /// The body gets a bitmap of its own because the rim is derived from its finished silhouette.
    /// The second canvas then stacks shadow, rim, body and dust, in that order.
    /// </summary>
    static SKBitmap Frame(Model m, Pose pose)
    {
        // Size 120 gives a 288 by 300 canvas with the feet at y 180, which is 120 above the bottom
        // and so matches the pivot of 1 / 2.5 = 0.4.
        int w = (int)(m.Size * 2.4f), h = (int)(m.Size * FrameHeight);
        float footY = h - m.Size * FootMargin;
        // Fades from 1 to 0.15 as Death goes from 0 to 1, for body and shadow alike. Pose values
        // must keep to that range, as the byte casts do not clamp.
        float alpha = 1 - pose.Death * 0.85f;
        using var body = new Pic(w, h);
        {
            var b = body.Canvas;
            // Painters work with the origin at the feet and negative y upwards; the transforms
            // below rely on that, too.
            b.Translate(w / 2f, footY);
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
            // The layer fades the body as a whole; fading its pieces one by one would show the
            // overlaps between them.
            b.SaveLayer(layer);
            if (pose.Death > 0)
            {
                // Canvas transforms act on the drawing in reverse order: lean first, then squash,
                // bob, flattening and this fall. The body tips up to 80 degrees clockwise about a
                // point left of the feet.
                b.RotateDegrees(pose.Death * 80, -m.Size * 0.2f, 0);
                b.Scale(1 + pose.Death * 0.1f, 1 - pose.Death * 0.35f);
            }
            b.Translate(0, -pose.Bob * m.Size);
            // Height lost is partly returned as width, so a Squash of 0.9 gives 0.9 high and 1.06
            // wide. Scaling about the origin keeps the feet in place.
            b.Scale(1 + (1 - pose.Squash) * 0.6f, pose.Squash);
            b.RotateDegrees(pose.Lean * 0.6f);
            m.Paint(b, m.Size, pose);
            if (pose.Hurt > 0)
            {
                // SrcATop whitens only pixels already painted in the layer, so the flash follows
                // the silhouette; at Hurt 1 it covers about 78%. The rectangle is oversized
                // because the pose's transforms still apply to it.
                using var flash = new SKPaint { Color = SKColors.White.WithAlpha((byte)(200 * pose.Hurt)), BlendMode = SKBlendMode.SrcATop };
                b.DrawRect(-w, -h * 2, w * 2, h * 3, flash);
            }
            // Restoring merges the faded layer into the bitmap, which must happen before the
            // bitmap is read below.
            b.Restore();
            b.Flush();
        }
        using var pic = new Pic(w, h);
        var c = pic.Canvas;
        // Drawn outside the pose's transforms, so the shadow stays on the ground while the body
        // bobs, leans or falls.
        using (var sh = Draw.Fill(new SKColor(0, 0, 0, (byte)(95 * alpha))))
            c.DrawOval(new SKRect(w / 2f - m.Size * 0.32f, footY - m.Size * 0.05f, w / 2f + m.Size * 0.32f, footY + m.Size * 0.05f), sh);
        // The inner filter widens the silhouette by RimWidth, then SrcIn swaps its colours for Rim
        // while keeping its alpha, so the rim fades with a dying body. Drawing the body on top
        // leaves just the outer band at full strength.
        using (var rim = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(Rim, SKBlendMode.SrcIn),
                SKImageFilter.CreateDilate(RimWidth, RimWidth)),
        })
            c.DrawBitmap(body.Bitmap, 0, 0, rim);
        c.DrawBitmap(body.Bitmap, 0, 0);
        c.Translate(w / 2f, footY);
        // Dust appears only in the last quarter of the death, centred on the feet and not turned
        // with the body.
        if (pose.Death >= 0.75f) Puff(c, m.Size * 0.5f, pose.Death);
        return pic.Done();
    }

    /// <summary>
    /// Six dots spread along a flat ellipse above the feet as t grows, while alpha drops from 72 at
    /// t 0.75 to 32 at t 1. A t above 1.2 would turn the alpha negative.
    /// </summary>
    static void Puff(SKCanvas c, float r, float t)
    {
        using var f = Draw.Fill(new SKColor(255, 255, 255, (byte)(160 * (1.2f - t))));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            c.DrawCircle(MathF.Cos(a) * r * 0.6f * t, -r * 0.4f + MathF.Sin(a) * r * 0.35f * t, r * 0.22f, f);
        }
    }

    /// <summary>The hero's idle frame with empty hands: the lobby draws the worn weapon over it.</summary>
    internal static SpriteArt HeroEmptyHanded()
    {
        // This model stays out of Models, so it gets no battle frames. The with expression copies
        // the look and leaves HeroLook armed; size and pivot rule match hero_knight so the two
        // line up.
        var bare = new Model("hero_knight_bare", 120, Creatures.Person(HeroLook with { Weapon = "none" }));
        // Relies on the standard poses holding an "idle" state with at least one frame; First
        // throws otherwise.
        var idle = Poses.Standard(false).First(s => s.state == "idle").frames[0];
        return Trim.Apply(new SpriteArt("hero_knight_bare", Frame(bare, idle), 0.5f, FootMargin / FrameHeight));
    }

    // ---- hero parts (for a part-based hero: each pivots on its joint) ----

    static void HeroParts(AtlasSheet a)
    {
        // Repeats the hero_knight size from Models, so the two must be changed together for the
        // head to keep its proportions.
        const float s = 120, o = 4;
        using (var p = new Pic(64, 64))
        {
            var c = p.Canvas; float hr = s * 0.19f, cx = 32, cy = 32;
            using (var hd = Draw.Circle(cx, cy, hr)) Draw.Body(c, hd, HeroLook.Skin, o);
            using (var hair = new SKPath())
            {
                // A sweep of 180 degrees from 180 covers the upper half of the head, and Close
                // adds the straight hairline. The band is painted next, over the hair.
                hair.AddArc(new SKRect(cx - hr, cy - hr, cx + hr, cy + hr), 180, 180); hair.Close();
                Draw.Body(c, hair, Palette.Brown.Darker(0.7f), o, true, false);
            }
            using (var band = Draw.RoundRect(cx - hr, cy - hr * 0.35f, hr * 2, hr * 0.3f, 3)) Draw.Body(c, band, Palette.Red, o * 0.7f, false, false);
            // Both eyes lie right of the centre and the farther one is smaller, which turns the
            // face to the right.
            Creatures.Eye(c, cx + hr * 0.25f, cy + hr * 0.15f, s * 0.05f);
            Creatures.Eye(c, cx + hr * 0.7f, cy + hr * 0.15f, s * 0.045f);
            // Pivots are fractions of the canvas measured from the bottom: 0.2 of 64 lies 12.8
            // pixels up, near the neck.
            a.Add(Trim.Apply(new SpriteArt("hero_knight_head", p.Done(), 0.5f, 0.2f)));
        }
        using (var p = new Pic(64, 64))
        {
            using var torso = Draw.RoundRect(12, 8, 40, 44, 10);
            Draw.Body(p.Canvas, torso, HeroLook.Cloth, o);
            using var belt = Draw.RoundRect(12, 40, 40, 7, 2);
            Draw.Body(p.Canvas, belt, Palette.Brown, o * 0.6f, false, false);
            // The pivot lies 9.6 pixels above the canvas bottom, just under the torso's lower edge
            // at y 52.
            a.Add(Trim.Apply(new SpriteArt("hero_knight_torso", p.Done(), 0.5f, 0.15f)));
        }
        using (var p = new Pic(32, 56))
        {
            using var arm = Draw.RoundRect(10, 6, 12, 36, 6);
            Draw.Body(p.Canvas, arm, HeroLook.Skin, o, false);
            // Subtracting from 1 turns a distance from the top into one from the bottom: the joint
            // is 7.2 pixels down, just inside the arm's upper end.
            a.Add(Trim.Apply(new SpriteArt("hero_knight_arm", p.Done(), 0.5f, 1 - 7.2f / 56)));
        }
        using (var p = new Pic(32, 64))
        {
            using var leg = Draw.RoundRect(9, 6, 16, 42, 8);
            Draw.Body(p.Canvas, leg, HeroLook.Legs, o, false);
            // Same conversion as for the arm, with the hip 6.72 pixels below the top of a 64-pixel
            // canvas.
            a.Add(Trim.Apply(new SpriteArt("hero_knight_leg", p.Done(), 0.5f, 1 - 6.72f / 64)));
        }
    }

    // ---- bullets ----

    static void Bullets(AtlasSheet a)
    {
        // Kunai, arrow, rocket and fireball point right at zero rotation, so a new directional
        // bullet should do the same.
        a.Add("bullet_kunai", Kunai(64));
        a.Add("bullet_shuriken", Shuriken(56));
        a.Add("bullet_energy", Orb(40, Palette.Cyan));
        a.Add("bullet_monster", Orb(36, Palette.Red));
        a.Add("bullet_poison", Orb(36, Palette.Green));
        a.Add("bullet_fireball", Fireball(64));
        a.Add("bullet_rocket", Rocket(72));
        a.Add("bullet_boomerang", Boomerang(64));
        a.Add("bullet_soccer", SoccerBall(48));
        a.Add("bullet_brick", Brick(48));
        // The pivot is the middle of the left end, so the beam extends from its source. Borders of
        // 8 hold both ends and leave 48 pixels in between to stretch.
        a.Add("bullet_laser", Beam(64, 32, Palette.Cyan), 0f, 0.5f, new[] { 8, 0, 8, 0 });
        a.Add("bullet_lightning", Bolt(48, 128));
        a.Add("bullet_blade", Slash(128, 64));
        a.Add("bullet_ice", IceShard(64));
        a.Add("bullet_axe", Axe(64));
        a.Add("bullet_gyro", Gyro(72));
        a.Add("bullet_arrow", Arrow(72));
        a.Add("bullet_drone", Drone(64));
    }

    static SKBitmap IceShard(int s)
    {
        // The canvas is half as high as it is wide, so the centre line is at s / 4, not s / 2.
        using var p = Pic.Rimmed(s, s / 2);
        float y = s / 4f;
        using var path = Draw.Poly(s * 0.08f, y, s * 0.5f, y - s * 0.14f, s * 0.95f, y, s * 0.5f, y + s * 0.14f);
        Draw.Body(p.Canvas, path, Palette.Cyan, 2.5f);
        using var hl = Draw.Stroke(SKColors.White.WithAlpha(200), 2);
        p.Canvas.DrawLine(s * 0.2f, y, s * 0.8f, y, hl);
        return p.Done();
    }

    static SKBitmap Axe(int s)
    {
        using var p = Pic.Rimmed(s, s);
        var c = p.Canvas;
        using (var handle = Draw.RoundRect(s * 0.46f, s * 0.12f, s * 0.09f, s * 0.78f, 3)) Draw.Body(c, handle, Palette.Brown, 2.5f, false);
        using var head = new SKPath();
        // The head starts at 0.52 s, inside the handle's width, so that the two overlap without a
        // gap.
        head.MoveTo(s * 0.52f, s * 0.16f); head.QuadTo(s * 0.95f, s * 0.12f, s * 0.9f, s * 0.46f); head.QuadTo(s * 0.7f, s * 0.36f, s * 0.52f, s * 0.42f); head.Close();
        Draw.Body(c, head, Palette.Steel, 2.5f);
        return p.Done();
    }

    static SKBitmap Gyro(int s)
    {
        using var p = Pic.Rimmed(s, s);
        var c = p.Canvas; float m = s / 2f;
        for (int i = 0; i < 3; i++)
        {
            // Save and Restore keep the turns apart at 0, 120 and 240 degrees; without them they
            // would add up and the third blade would land on the first.
            c.Save(); c.RotateDegrees(i * 120, m, m);
            using var blade = new SKPath();
            blade.MoveTo(m, m); blade.QuadTo(m + s * 0.1f, m - s * 0.42f, m + s * 0.36f, m - s * 0.3f); blade.QuadTo(m + s * 0.2f, m - s * 0.12f, m, m); blade.Close();
            Draw.Body(c, blade, Palette.Cyan, 2.5f, false, false);
            c.Restore();
        }
        // Painted last to cover the point where the blades meet.
        using (var hub = Draw.Circle(m, m, s * 0.1f)) Draw.Body(c, hub, Palette.Steel, 2.5f, false, false);
        return p.Done();
    }

    static SKBitmap Arrow(int s)
    {
        using var p = Pic.Rimmed(s, s / 3);
        var c = p.Canvas; float y = s / 6f;
        // The shaft is a fixed 5 pixels thick, while the tip and feathers scale with s and are
        // painted over its ends.
        using (var shaft = Draw.RoundRect(s * 0.14f, y - 2.5f, s * 0.66f, 5, 2)) Draw.Body(c, shaft, Palette.Brown, 2, false, false);
        using (var tip = Draw.Poly(s * 0.78f, y - s * 0.08f, s * 0.96f, y, s * 0.78f, y + s * 0.08f)) Draw.Body(c, tip, Palette.Steel, 2, false, false);
        using (var fl = Draw.Poly(s * 0.04f, y - s * 0.1f, s * 0.22f, y - s * 0.02f, s * 0.22f, y + s * 0.02f, s * 0.04f, y + s * 0.1f)) Draw.Body(c, fl, Palette.Red, 2, false, false);
        return p.Done();
    }

    static SKBitmap Drone(int s)
    {
        using var p = Pic.Rimmed(s, s);
        var c = p.Canvas; float m = s / 2f;
        // The arm goes first, so the rotors and the body hide its ends and middle.
        using (var arm = Draw.Stroke(Palette.Outline, s * 0.08f)) { c.DrawLine(s * 0.18f, s * 0.3f, s * 0.82f, s * 0.3f, arm); }
        using (var r1 = Draw.Ellipse(s * 0.18f, s * 0.26f, s * 0.14f, s * 0.04f)) Draw.Body(c, r1, Palette.Grey, 2, false, false);
        using (var r2 = Draw.Ellipse(s * 0.82f, s * 0.26f, s * 0.14f, s * 0.04f)) Draw.Body(c, r2, Palette.Grey, 2, false, false);
        using (var body = Draw.RoundRect(m - s * 0.2f, s * 0.3f, s * 0.4f, s * 0.3f, s * 0.1f)) Draw.Body(c, body, Palette.Green, 2.5f);
        using (var eye = Draw.Fill(Palette.Red.Light)) c.DrawCircle(m + s * 0.06f, s * 0.45f, s * 0.05f, eye);
        return p.Done();
    }

    static SKBitmap Kunai(int s)
    {
        using var p = Pic.Rimmed(s, s / 2);
        var c = p.Canvas; float y = s / 4f;
        using (var blade = Draw.Poly(s * 0.42f, y - s * 0.1f, s * 0.95f, y, s * 0.42f, y + s * 0.1f)) Draw.Body(c, blade, Palette.Steel, 2.5f, false);
        // The grip is painted after the blade and overlaps its base by 0.02 s, hiding the joint.
        using (var grip = Draw.RoundRect(s * 0.12f, y - s * 0.04f, s * 0.32f, s * 0.08f, 2)) Draw.Body(c, grip, Palette.Slate, 2.5f, false);
        using (var ring = Draw.Stroke(Palette.Outline, 3)) c.DrawCircle(s * 0.08f, y, s * 0.05f, ring);
        return p.Done();
    }

    static SKBitmap Shuriken(int s)
    {
        using var p = Pic.Rimmed(s, s);
        using (var st = Draw.Star(s / 2f, s / 2f, s / 2f - 4, 0.32f, 4, -45)) Draw.Body(p.Canvas, st, Palette.Steel, 2.5f);
        // The hole is an opaque dark dot, not a cut-out, so the ground does not show through.
        using (var hole = Draw.Fill(Palette.Outline)) p.Canvas.DrawCircle(s / 2f, s / 2f, s * 0.07f, hole);
        return p.Done();
    }

    static SKBitmap Orb(int s, Tint t)
    {
        using var p = Pic.Rimmed(s, s);
        using var glow = Chrome.Glow(s, t.Light.WithAlpha(200));
        p.Canvas.DrawBitmap(glow, 0, 0);
        // The tint is shifted one step brighter, from white through the light to the mid shade, so
        // the core looks lit from within against its glow.
        using (var core = Draw.Circle(s / 2f, s / 2f, s * 0.26f)) Draw.Body(p.Canvas, core, new Tint(SKColors.White, t.Light, t.Mid), 2, true, false);
        return p.Done();
    }

    static SKBitmap Fireball(int s)
    {
        using var p = Pic.Rimmed(s, s / 2 + 8);
        // Repeats the canvas height with the same integer division, so y stays its exact middle: s
        // 64 gives height 40 and y 20. The core then covers the wide end of the tail.
        var c = p.Canvas; float y = (s / 2 + 8) / 2f;
        using (var tail = Draw.Poly(s * 0.05f, y, s * 0.55f, y - s * 0.18f, s * 0.55f, y + s * 0.18f)) Draw.Body(c, tail, Palette.Orange, 2, false, false);
        using (var core = Draw.Circle(s * 0.66f, y, s * 0.2f)) Draw.Body(c, core, new Tint(Palette.Gold.Light, Palette.Orange.Mid, Palette.Red.Mid), 2.5f, true, false);
        return p.Done();
    }

    static SKBitmap Rocket(int s)
    {
        using var p = Pic.Rimmed(s, s / 2);
        var c = p.Canvas; float y = s / 4f;
        // Painted from tail to nose, each piece covering the joint with the one before.
        using (var flame = Draw.Poly(0, y, s * 0.2f, y - s * 0.07f, s * 0.2f, y + s * 0.07f)) Draw.Flat(c, flame, Palette.Gold.Light, 0);
        using (var fin = Draw.Poly(s * 0.2f, y - s * 0.16f, s * 0.38f, y - s * 0.06f, s * 0.38f, y + s * 0.06f, s * 0.2f, y + s * 0.16f)) Draw.Body(c, fin, Palette.Red, 2.5f, false);
        using (var body = Draw.RoundRect(s * 0.22f, y - s * 0.08f, s * 0.56f, s * 0.16f, s * 0.08f)) Draw.Body(c, body, Palette.Steel, 2.5f);
        using (var nose = Draw.Poly(s * 0.74f, y - s * 0.08f, s * 0.95f, y, s * 0.74f, y + s * 0.08f)) Draw.Body(c, nose, Palette.Red, 2.5f, false, false);
        return p.Done();
    }

    static SKBitmap Boomerang(int s)
    {
        using var p = Pic.Rimmed(s, s);
        using var path = new SKPath();
        // a bent wing: two arms meeting at a rounded elbow
        path.MoveTo(s * 0.12f, s * 0.3f); path.QuadTo(s * 0.3f, s * 0.12f, s * 0.5f, s * 0.2f);
        path.QuadTo(s * 0.7f, s * 0.12f, s * 0.88f, s * 0.3f); path.QuadTo(s * 0.9f, s * 0.4f, s * 0.8f, s * 0.42f);
        path.QuadTo(s * 0.65f, s * 0.34f, s * 0.5f, s * 0.44f); path.QuadTo(s * 0.35f, s * 0.34f, s * 0.2f, s * 0.42f);
        path.QuadTo(s * 0.1f, s * 0.4f, s * 0.12f, s * 0.3f); path.Close();
        // The wing is laid out between about 0.18 s and 0.44 s, so this shift brings it to the
        // middle of the cell.
        p.Canvas.Translate(0, s * 0.2f);
        Draw.Body(p.Canvas, path, Palette.Orange, 2.5f);
        return p.Done();
    }

    static SKBitmap SoccerBall(int s)
    {
        using var p = Pic.Rimmed(s, s);
        using (var b = Draw.Circle(s / 2f, s / 2f, s / 2f - 4)) Draw.Body(p.Canvas, b, Palette.White, 2.5f);
        // An inner ratio of 0.8 is close to the cosine of 36 degrees (0.81), so the five-pointed
        // star comes out almost as a plain pentagon.
        using (var pent = Draw.Star(s / 2f, s / 2f, s * 0.16f, 0.8f, 5)) Draw.Flat(p.Canvas, pent, Palette.Ink, 0);
        return p.Done();
    }

    static SKBitmap Brick(int s)
    {
        using var p = Pic.Rimmed(s, s * 2 / 3);
        using (var b = Draw.RoundRect(4, 4, s - 8, s * 2 / 3f - 10, 4)) Draw.Body(p.Canvas, b, Palette.Orange.Darker(0.85f), 2.5f);
        return p.Done();
    }

    static SKBitmap Beam(int w, int h, Tint t)
    {
        // The colour varies only from top to bottom, so stretching the sprite lengthwise does not
        // distort it. The laser and the warning line share this shape.
        using var p = new Pic(w, h);
        using var f = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { t.Mid.WithAlpha(0), t.Mid.WithAlpha(200), SKColors.White, t.Mid.WithAlpha(200), t.Mid.WithAlpha(0) },
                new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawRect(0, 0, w, h, f);
        return p.Done();
    }

    static SKBitmap Bolt(int w, int h)
    {
        using var p = Pic.Rimmed(w, h);
        // Widths and heights are fractions, so fx_lightning can reuse the bolt at another size;
        // only the 2-pixel inset at top and bottom is fixed.
        using var path = Draw.Poly(w * 0.55f, 2, w * 0.2f, h * 0.5f, w * 0.5f, h * 0.5f, w * 0.35f, h - 2, w * 0.85f, h * 0.42f, w * 0.55f, h * 0.42f, w * 0.75f, 2);
        Draw.Body(p.Canvas, path, new Tint(SKColors.White, Palette.Gold.Light, Palette.Gold.Mid), 2.5f, false, false);
        return p.Done();
    }

    static SKBitmap Slash(int w, int h)
    {
        using var p = Pic.Rimmed(w, h);
        using var path = new SKPath();
        // Two curves share their ends and form a crescent. A quadratic curve passes midway to its
        // control point, so the outer one peaks at 0.3 h, inside the canvas, and the inner one at
        // 0.55 h.
        path.MoveTo(4, h * 0.8f); path.QuadTo(w * 0.5f, -h * 0.2f, w - 4, h * 0.8f); path.QuadTo(w * 0.5f, h * 0.3f, 4, h * 0.8f); path.Close();
        using var f = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0), new[] { SKColors.White.WithAlpha(0), SKColors.White, Palette.Cyan.Light.WithAlpha(0) }, SKShaderTileMode.Clamp) };
        p.Canvas.DrawPath(path, f);
        return p.Done();
    }

    // ---- effects (frame sequences) ----

    static void Effects(AtlasSheet a)
    {
        // Painters receive the canvas, the cell size and a progress t from 0 to 1. Anything that
        // must stay steady between frames has to be computed the same way in each call, as no
        // state is carried over.
        Seq(a, "fx_explosion", 6, 160, (c, s, t) =>
        {
            // The glow grows from half the cell to all of it as it fades to nothing, so it is
            // centred again for each frame.
            using var glow = Chrome.Glow((int)(s * (0.5f + t * 0.5f)), Palette.Gold.Light.WithAlpha((byte)(255 * (1 - t))));
            c.DrawBitmap(glow, (s - glow.Width) / 2f, (s - glow.Height) / 2f);
            // Reseeding in each frame gives a puff the same direction and relative size
            // throughout, so it travels outwards instead of jumping about.
            var rnd = new Random(3);
            for (int i = 0; i < 7; i++)
            {
                float ang = (float)(rnd.NextDouble() * Math.PI * 2), d = s * 0.28f * t;
                float r = s * (0.18f - t * 0.12f) * (0.7f + (float)rnd.NextDouble() * 0.5f);
                // With six frames t is 0, 0.2, 0.4 and so on, making the first three orange and
                // the last three grey.
                var col = t < 0.5f ? Palette.Orange : Palette.Grey;
                using var puff = Draw.Circle(s / 2f + MathF.Cos(ang) * d, s / 2f + MathF.Sin(ang) * d, Math.Max(2, r));
                Draw.Body(c, puff, col, 2, false, false);
            }
        });
        Seq(a, "fx_hit", 4, 80, (c, s, t) =>
        {
            using var st = Draw.Star(s / 2f, s / 2f, s * (0.2f + 0.25f * t), 0.35f, 8, t * 30);
            Draw.Flat(c, st, SKColors.White.WithAlpha((byte)(255 * (1 - t * 0.8f))), 0);
        });
        Seq(a, "fx_lightning", 4, 128, (c, s, t) =>
        {
            using var bolt = Bolt((int)(s * 0.4f), (int)(s * 0.9f));
            using var ap = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * (t < 0.75f ? 1 : 0.4f))) };
            // The remainder makes the bolt jitter: its offsets are -3, -1, 1 and -3 pixels over
            // the four frames.
            c.DrawBitmap(bolt, s * 0.3f + (t * 7 % 1) * 6 - 3, s * 0.04f, ap);
            using var glow = Chrome.Glow((int)(s * 0.6f), Palette.Gold.Light.WithAlpha(160));
            c.DrawBitmap(glow, s * 0.2f, s * 0.4f);
        });
        Seq(a, "fx_fire", 4, 96, (c, s, t) =>
        {
            for (int i = 0; i < 3; i++)
            {
                // The sine completes one cycle over the sequence, so the last frame matches the
                // first; the 0.3 phase step keeps the three flames from moving together.
                float x = s * (0.3f + i * 0.2f), hgt = s * (0.5f + 0.2f * MathF.Sin((t + i * 0.3f) * MathF.PI * 2));
                using var fl = new SKPath();
                fl.MoveTo(x - s * 0.12f, s * 0.9f); fl.QuadTo(x - s * 0.14f, s * 0.9f - hgt * 0.6f, x, s * 0.9f - hgt);
                fl.QuadTo(x + s * 0.14f, s * 0.9f - hgt * 0.6f, x + s * 0.12f, s * 0.9f); fl.Close();
                Draw.Body(c, fl, new Tint(Palette.Gold.Light, Palette.Orange.Mid, Palette.Red.Mid), 2, false, false);
            }
        });
        Seq(a, "fx_forcefield", 4, 192, (c, s, t) =>
        {
            float m = s / 2f;
            using var f = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, new[] { Palette.Cyan.Light.WithAlpha(20), Palette.Cyan.Mid.WithAlpha(90), Palette.Cyan.Light.WithAlpha(0) }, new[] { 0f, 0.85f, 1f }, SKShaderTileMode.Clamp) };
            c.DrawCircle(m, m, m, f);
            using var ring = Draw.Stroke(Palette.Cyan.Light.WithAlpha(200), 3);
            // Only this ring moves, from 0.7 to 0.95 of the radius; the field behind it is the
            // same in each frame.
            c.DrawCircle(m, m, m * (0.7f + 0.25f * t), ring);
        });
        Seq(a, "fx_spawn", 4, 128, (c, s, t) =>
        {
            float m = s / 2f;
            using var ring = Draw.Stroke(Palette.Purple.Light.WithAlpha((byte)(230 * (1 - t * 0.5f))), 6);
            c.DrawOval(new SKRect(m - m * (0.4f + 0.5f * t), m * 1.2f - m * 0.2f * (0.4f + 0.5f * t), m + m * (0.4f + 0.5f * t), m * 1.2f + m * 0.2f * (0.4f + 0.5f * t)), ring);
            using var col = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, m * 1.2f), new SKPoint(0, 0), new[] { Palette.Purple.Mid.WithAlpha(150), Palette.Purple.Mid.WithAlpha(0) }, SKShaderTileMode.Clamp) };
            // Top and height change together so the foot stays at 1.2 m, level with the ring; the
            // column has no height in the first frame.
            c.DrawRect(m - m * 0.4f, m * 1.2f * (1 - t), m * 0.8f, m * 1.2f * t, col);
        });
        Seq(a, "fx_pickup", 4, 64, (c, s, t) =>
        {
            using var st = Draw.Star(s / 2f, s / 2f, s * 0.45f * (1 - t * 0.5f), 0.25f, 4, t * 45);
            Draw.Flat(c, st, Palette.Gold.Light.WithAlpha((byte)(255 * (1 - t * 0.7f))), 0);
        });
        Seq(a, "fx_heal", 4, 96, (c, s, t) =>
        {
            using var glow = Chrome.Glow(s, Palette.Green.Light.WithAlpha((byte)(200 * (1 - t))));
            c.DrawBitmap(glow, 0, 0);
            for (int i = 0; i < 3; i++)
            {
                // Each plus rises by half the cell and starts 0.08 s above its left neighbour. The
                // arms are fixed at 6 pixels and do not scale with s.
                float x = s * (0.25f + i * 0.25f), y = s * (0.8f - t * 0.5f - i * 0.08f);
                using var plus = new SKPath();
                plus.MoveTo(x - 6, y); plus.LineTo(x + 6, y); plus.MoveTo(x, y - 6); plus.LineTo(x, y + 6);
                using var os = Draw.Stroke(Palette.Outline, 7); c.DrawPath(plus, os);
                using var gs = Draw.Stroke(Palette.Green.Light, 3.5f); c.DrawPath(plus, gs);
            }
        });
        Seq(a, "fx_whirlwind", 4, 160, (c, s, t) =>
        {
            float m = s / 2f;
            for (int i = 0; i < 4; i++)
            {
                float r = s * (0.14f + i * 0.08f);
                using var arc = new SKPath();
                // Each arc is wider and higher than the last, forming a funnel. The 110-degree gap
                // makes the turn visible, and the full turn brings the last frame back to the
                // first.
                arc.AddArc(new SKRect(m - r, m * 1.2f - r * 0.45f - i * s * 0.08f, m + r, m * 1.2f + r * 0.45f - i * s * 0.08f), t * 360 + i * 50, 250);
                using var st = Draw.Stroke(Palette.Cyan.Light.WithAlpha((byte)(220 - i * 30)), 5 - i * 0.6f);
                c.DrawPath(arc, st);
            }
        });
        Seq(a, "fx_poison", 4, 160, (c, s, t) =>
        {
            // As in the explosion, the fixed seed holds the bubbles in place while only their
            // radii pulse, between 0.04 s and 0.16 s.
            var rnd = new Random(11);
            for (int i = 0; i < 8; i++)
            {
                float x = s * (0.2f + 0.6f * (float)rnd.NextDouble()), y = s * (0.3f + 0.45f * (float)rnd.NextDouble());
                float r = s * (0.1f + 0.06f * MathF.Sin((t + i * 0.2f) * MathF.PI * 2));
                using var f = Draw.Fill(Palette.Green.Mid.WithAlpha(110));
                c.DrawCircle(x, y, r, f);
            }
        });
        Seq(a, "fx_gravity", 4, 192, (c, s, t) =>
        {
            float m = s / 2f;
            using var core = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, new[] { Palette.Ink, Palette.Purple.Dark.WithAlpha(200), Palette.Purple.Mid.WithAlpha(0) }, new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp) };
            c.DrawCircle(m, m, m, core);
            for (int i = 0; i < 3; i++)
            {
                using var arc = new SKPath();
                float r = s * (0.2f + i * 0.1f);
                // The minus sign turns the arcs anticlockwise, one full turn over the sequence.
                arc.AddArc(new SKRect(m - r, m - r, m + r, m + r), -t * 360 + i * 120, 100);
                using var st = Draw.Stroke(Palette.Purple.Light.WithAlpha(200), 4);
                c.DrawPath(arc, st);
            }
        });
        Seq(a, "fx_ice", 4, 128, (c, s, t) =>
        {
            for (int i = 0; i < 5; i++)
            {
                // The remainder gives uneven but repeatable heights: 0, 2, 4, 1, 3 become 0.35,
                // 0.475, 0.6, 0.4125 and 0.5375 of s. Growth runs 0.2, 0.73, 1, 1, so the spikes
                // stand full from the third frame on.
                float x = s * (0.15f + i * 0.17f), hgt = s * (0.35f + 0.25f * ((i * 37) % 5) / 4f) * Math.Min(1, t * 1.6f + 0.2f);
                using var sp = Draw.Poly(x - s * 0.07f, s * 0.9f, x, s * 0.9f - hgt, x + s * 0.07f, s * 0.9f);
                Draw.Body(c, sp, Palette.Cyan, 2, false, false);
            }
        });
        Seq(a, "fx_levelup", 4, 192, (c, s, t) =>
        {
            float m = s / 2f;
            using var col = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, s), new SKPoint(0, 0), new[] { Palette.Gold.Light.WithAlpha(200), Palette.Gold.Light.WithAlpha(0) }, SKShaderTileMode.Clamp) };
            // Top and height offset each other, so the column's foot stays at 0.88 s while its top
            // climbs from 0.42 s to 0.02 s.
            c.DrawRect(m - s * 0.3f, s * (0.02f + (1 - t) * 0.4f), s * 0.6f, s * (0.86f - (1 - t) * 0.4f), col);
            using var ring = Draw.Stroke(Palette.Gold.Light.WithAlpha((byte)(255 * (1 - t * 0.6f))), 5);
            c.DrawOval(new SKRect(m - s * (0.2f + 0.25f * t), s * 0.82f, m + s * (0.2f + 0.25f * t), s * 0.95f), ring);
        });
        a.Add("fx_warning_circle", WarnCircle(192));
        // Pivoted at its centre, unlike the laser, which is pivoted at its left end.
        a.Add("fx_warning_line", Beam(64, 32, Palette.Red), 0.5f, 0.5f, new[] { 8, 0, 8, 0 });
        a.Add("fx_shield", Bubble(160));
    }

    static void Seq(AtlasSheet a, string name, int frames, int size, Action<SKCanvas, int, float> paint)
    {
        for (int i = 0; i < frames; i++)
        {
            using var p = new Pic(size, size);
            // Four frames give 0, 1/3, 2/3 and 1, so the end states are drawn exactly. The
            // single-frame case avoids dividing zero by zero, which would pass NaN to the painter.
            paint(p.Canvas, size, frames == 1 ? 0 : i / (float)(frames - 1));
            a.Add($"{name}-play_{i + 1:00}", p.Done());
        }
    }

    static SKBitmap WarnCircle(int s)
    {
        using var p = new Pic(s, s);
        float m = s / 2f;
        using (var f = Draw.Fill(new SKColor(0xE9, 0x48, 0x3B, 70))) p.Canvas.DrawCircle(m, m, m - 3, f);
        // At radius m - 4 and width 4 the ring covers the disc's edge at m - 3 and stays 2 pixels
        // inside the cell.
        using (var r = Draw.Stroke(new SKColor(0xFF, 0x8A, 0x7A, 220), 4)) p.Canvas.DrawCircle(m, m, m - 4, r);
        return p.Done();
    }

    static SKBitmap Bubble(int s)
    {
        using var p = new Pic(s, s);
        float m = s / 2f;
        // Alpha rises towards the rim, from 10 through 70 towards 200, so the body inside the
        // bubble stays visible.
        using var f = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, new[] { Palette.Blue.Light.WithAlpha(10), Palette.Blue.Light.WithAlpha(70), Palette.Blue.Light.WithAlpha(200) }, new[] { 0f, 0.8f, 1f }, SKShaderTileMode.Clamp) };
        p.Canvas.DrawCircle(m, m, m - 2, f);
        using var hl = Draw.Fill(SKColors.White.WithAlpha(140));
        p.Canvas.DrawOval(new SKRect(m * 0.45f, m * 0.3f, m * 0.85f, m * 0.5f), hl);
        return p.Done();
    }

    // ---- ground and walls ----

    static void Ground(AtlasSheet a)
    {
        GroundTiles.Build(a);
        // A model is also called wall_stone, but its frames carry a "-state_NN" suffix, so the
        // names do not clash.
        a.Add(new SpriteArt("wall_stone", Wall(128, Palette.Grey), Bleed: true));
        a.Add(new SpriteArt("wall_wood", Wall(128, Palette.Brown), Bleed: true));
        a.Add(new SpriteArt("wall_ice", Wall(128, Palette.Cyan), Bleed: true));
        a.Add(new SpriteArt("wall_lava", Wall(128, Palette.Red.Darker(0.6f)), Bleed: true));
        BattleProps.Build(a);
    }

    static SKBitmap Wall(int s, Tint t)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas;
        int rows = 4; float rh = s / (float)rows;
        for (int r = 0; r < rows; r++)
        {
            // Odd rows start half a brick to the left. At s 128 their bricks begin at -32, 32 and
            // 96, so the halves cut off at both sides join up when the tile repeats; the even row
            // count does the same vertically.
            float off = r % 2 == 0 ? 0 : -s / 4f;
            for (float x = off; x < s; x += s / 2f)
            {
                using var brick = Draw.RoundRect(x + 1.5f, r * rh + 1.5f, s / 2f - 3, rh - 3, 3);
                var shade = r % 2 == 0 ? t : t.Darker(0.92f);
                // The shading is fitted to each brick's own bounds, so each one runs from light to
                // dark by itself.
                using var f = new SKPaint { IsAntialias = true, Shader = Draw.Vertical(brick.Bounds, shade) };
                c.DrawPath(brick, f);
                using var os = Draw.Stroke(Palette.Outline, 2.5f);
                c.DrawPath(brick, os);
            }
        }
        return p.Done();
    }

    static SKBitmap Shadow(int w, int h)
    {
        using var p = new Pic(w, h);
        using var f = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f, new[] { new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 0) }, SKShaderTileMode.Clamp) };
        // Scaling about the centre flattens circle and gradient together: for 96 by 36 the factor
        // is 0.375, turning a radius of 48 into 18 vertically.
        p.Canvas.Scale(1, h / (float)w, w / 2f, h / 2f);
        p.Canvas.DrawCircle(w / 2f, h / 2f, w / 2f, f);
        return p.Done();
    }
}
