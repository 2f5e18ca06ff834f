/*
 * Builds the painters that draw battle bodies as vector shapes. The public factories take tints
 * and options and return a Painter closure; calling it draws one frame from the pose, whose Phase
 * drives cyclic motion, Attack the strike and Blink the eyelids. Sizes are mostly fractions of s,
 * so a body scales with it, and later shapes cover earlier ones, which makes the order of the draw
 * calls part of the picture. O, Sin, Eye, Limb and Weapon are the shared helpers, and no state is
 * kept between calls. Rotations sit between Save and Restore, so the canvas transform comes back
 * unchanged.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>
/// Painters for the battle bodies. Each draws one pose with its feet at the canvas origin, facing right,
/// in a box about <c>s</c> pixels tall (y grows downwards, so the body lies at negative y).
/// </summary>
public static class Creatures
{
    /// <summary>
    /// The caller must move the canvas origin to the feet before calling, since no painter here
    /// translates it.
    /// </summary>
    public delegate void Painter(SKCanvas c, float s, Pose p);

    /// <summary>
    /// Outline width: a thirtieth of the size, but not below 2.5 px, so small bodies keep a visible
    /// edge. At s = 120 it is 4; below s = 75 the floor takes over.
    /// </summary>
    static float O(float s) => Math.Max(2.5f, s / 30f);
    /// <summary>
    /// Both arguments count whole cycles, not radians: phase 0.25 gives 1, 0.5 gives 0 and 0.75
    /// gives -1. Phase 0 and 1 match, so a loop of frames closes without a jump.
    /// </summary>
    static float Sin(float phase, float shift = 0) => MathF.Sin((phase + shift) * MathF.PI * 2);

    public static void Eye(SKCanvas c, float x, float y, float r, bool angry = false, bool blink = false, SKColor? iris = null)
    {
        // A closed eye is only a line across the full width; the early return also skips the brow,
        // so blink wins over angry.
        if (blink)
        {
            using var l = Draw.Stroke(Palette.Outline, r * 0.5f);
            c.DrawLine(x - r, y, x + r, y, l);
            return;
        }
        using (var w = Draw.Ellipse(x, y, r, r * 1.1f)) Draw.Flat(c, w, SKColors.White, r * 0.22f);
        // Pupil and highlight are shifted right because the bodies face that way. The pupil's
        // right edge is at 0.3r + 0.55r = 0.85r, still within the white.
        using (var pp = Draw.Fill(iris ?? Palette.Ink)) c.DrawCircle(x + r * 0.3f, y + r * 0.1f, r * 0.55f, pp);
        using (var hl = Draw.Fill(SKColors.White)) c.DrawCircle(x + r * 0.45f, y - r * 0.15f, r * 0.2f, hl);
        if (angry)
        {
            using var brow = Draw.Stroke(Palette.Outline, r * 0.45f);
            // The brow's right end is lower than its left (y grows downwards), so it slopes down
            // towards the front and reads as a frown.
            c.DrawLine(x - r * 1.1f, y - r * 1.3f, x + r * 0.9f, y - r * 0.7f, brow);
        }
    }

    /// <summary>
    /// Draws a rounded bar hanging from the joint (x, y), which is the middle of its top edge and
    /// the pivot. Angle 0 points straight down; a positive angle swings the free end back to the
    /// left, a negative one forward. With len 10 and angle 30 the end lands 5 to the left and 8.7
    /// below the joint.
    /// </summary>
    static void Limb(SKCanvas c, float x, float y, float len, float thick, float angle, Tint t, float o)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using var r = Draw.RoundRect(x - thick / 2, y, thick, len, thick / 2);
        Draw.Body(c, r, t, o, gloss: false, shadow: false);
        c.Restore();
    }

    // ---- blobs ----

    public static Painter Slime(Tint t, bool crown = false) => (c, s, p) =>
    {
        // Here w is half the width and h the full height, so for s = 100 the body is 100 wide and
        // 72 high.
        float o = O(s), w = s * 0.5f, h = s * 0.72f;
        using var body = new SKPath();
        body.MoveTo(-w, 0);
        body.CubicTo(-w, -h * 0.9f, -w * 0.4f, -h, 0, -h);
        body.CubicTo(w * 0.4f, -h, w, -h * 0.9f, w, 0);
        // The control point lies under the ground line, which rounds the base. A quadratic curve
        // reaches half way to its control point, so the bulge is 0.04h, about 2.9 px at s = 100.
        body.QuadTo(0, h * 0.08f, -w, 0);
        body.Close();
        Draw.Body(c, body, t, o);
        // The attack shows in two stages: any Attack above 0 brings the brows down, and past 0.5
        // the mouth opens too. Several painters below use the same two thresholds.
        float mouth = p.Attack > 0.5f ? s * 0.1f : s * 0.04f;
        Eye(c, -w * 0.05f, -h * 0.55f, s * 0.08f, p.Attack > 0, p.Blink);
        Eye(c, w * 0.42f, -h * 0.55f, s * 0.08f, p.Attack > 0, p.Blink);
        using (var m = Draw.Ellipse(w * 0.2f, -h * 0.3f, s * 0.08f, mouth)) Draw.Flat(c, m, Palette.Ink, 0);
        if (crown)
        {
            // The base of the crown starts at 0.96h, a little under the top of the body, so that
            // no gap shows between them.
            using var cr = Draw.Poly(-w * 0.35f, -h * 0.96f, -w * 0.35f, -h * 1.25f, -w * 0.15f, -h * 1.08f, 0, -h * 1.3f, w * 0.15f, -h * 1.08f, w * 0.35f, -h * 1.25f, w * 0.35f, -h * 0.96f);
            Draw.Body(c, cr, Palette.Gold, o);
        }
    };

    public static Painter Ghost(Tint t) => (c, s, p) =>
    {
        // The hem is at -0.15s, not 0, so the ghost hovers above the ground line.
        float o = O(s), w = s * 0.36f, top = -s * 0.95f, bottom = -s * 0.15f;
        using var body = new SKPath();
        body.MoveTo(-w, bottom);
        body.LineTo(-w, top + w);
        // The square has side 2w, so its arc begins exactly where the left edge ended, at (-w, top
        // + w), and runs clockwise over the head to (w, top + w).
        body.ArcTo(new SKRect(-w, top, w, top + 2 * w), 180, 180, false);
        body.LineTo(w, bottom);
        float wave = Sin(p.Phase) * s * 0.04f;
        // Four scallops, each w/2 wide, lead from right to left: the first spans w to w/2 and the
        // last -w/2 to -w, which returns to the starting point. The sign of wave alternates, so
        // neighbours deepen and flatten in turn.
        for (int i = 0; i < 4; i++)
        {
            float x0 = w - i * w / 2, x1 = x0 - w / 4, x2 = x0 - w / 2;
            body.QuadTo(x1, bottom + s * 0.1f + (i % 2 == 0 ? wave : -wave), x2, bottom);
        }
        body.Close();
        Draw.Body(c, body, t, o);
        Eye(c, w * 0.05f, top + w * 0.9f, s * 0.07f, p.Attack > 0, p.Blink, Palette.Blue.Dark);
        Eye(c, w * 0.55f, top + w * 0.9f, s * 0.07f, p.Attack > 0, p.Blink, Palette.Blue.Dark);
        using (var m = Draw.Ellipse(w * 0.3f, top + w * 1.5f, s * 0.05f, p.Attack > 0.5f ? s * 0.08f : s * 0.04f)) Draw.Flat(c, m, Palette.Ink, 0);
        using (var arm = Draw.Ellipse(w * 1.05f, top + w * 1.7f + Sin(p.Phase) * s * 0.03f, s * 0.09f, s * 0.06f)) Draw.Body(c, arm, t, o, false, false);
    };

    public static Painter Mushroom(Tint cap) => (c, s, p) =>
    {
        float o = O(s);
        // The feet take this offset with opposite signs, so they slide towards and away from each
        // other by up to 6 px each at s = 100. They are drawn before the stem, which hides their
        // tops.
        float step = Sin(p.Phase) * s * 0.06f;
        using (var f1 = Draw.Ellipse(-s * 0.12f + step, -s * 0.04f, s * 0.1f, s * 0.06f)) Draw.Body(c, f1, Palette.Brown, o, false, false);
        using (var f2 = Draw.Ellipse(s * 0.14f - step, -s * 0.04f, s * 0.1f, s * 0.06f)) Draw.Body(c, f2, Palette.Brown, o, false, false);
        using (var stem = Draw.RoundRect(-s * 0.2f, -s * 0.52f, s * 0.4f, s * 0.46f, s * 0.14f)) Draw.Body(c, stem, Palette.Parchment, o);
        Eye(c, -s * 0.02f, -s * 0.3f, s * 0.06f, p.Attack > 0, p.Blink);
        Eye(c, s * 0.12f, -s * 0.3f, s * 0.06f, p.Attack > 0, p.Blink);
        using var capPath = new SKPath();
        capPath.MoveTo(-s * 0.45f, -s * 0.5f);
        capPath.CubicTo(-s * 0.45f, -s * 1.0f, s * 0.45f, -s * 1.0f, s * 0.45f, -s * 0.5f);
        // The underside dips in the middle to about -0.46s. The cap is painted after the stem,
        // whose top at -0.52s disappears under it.
        capPath.QuadTo(0, -s * 0.42f, -s * 0.45f, -s * 0.5f);
        capPath.Close();
        Draw.Body(c, capPath, cap, o);
        using var dot = Draw.Fill(SKColors.White);
        c.DrawCircle(-s * 0.18f, -s * 0.72f, s * 0.07f, dot);
        c.DrawCircle(s * 0.14f, -s * 0.8f, s * 0.05f, dot);
        c.DrawCircle(s * 0.28f, -s * 0.62f, s * 0.04f, dot);
    };

    // ---- flyers ----

    public static Painter Bat(Tint t) => (c, s, p) =>
    {
        float o = O(s), cy = -s * 0.58f;
        float flap = Sin(p.Phase) * 35;
        // Multiplying by side mirrors the wing's points, and multiplying the angle by it mirrors
        // the turn, so both tips rise and fall together. Each wing pivots 0.12s from the centre,
        // under the body of radius 0.2s that is drawn afterwards and hides the joint.
        foreach (var side in new[] { -1f, 1f })
        {
            c.Save();
            c.RotateDegrees(side * flap, side * s * 0.12f, cy);
            using var wing = Draw.Poly(side * s * 0.1f, cy - s * 0.08f, side * s * 0.5f, cy - s * 0.25f, side * s * 0.46f, cy + s * 0.02f,
                side * s * 0.36f, cy - s * 0.04f, side * s * 0.28f, cy + s * 0.08f, side * s * 0.12f, cy + s * 0.06f);
            Draw.Body(c, wing, t.Darker(0.8f), o, false, false);
            c.Restore();
        }
        using (var body = Draw.Ellipse(0, cy, s * 0.2f, s * 0.2f)) Draw.Body(c, body, t, o);
        using (var ear1 = Draw.Poly(-s * 0.15f, cy - s * 0.12f, -s * 0.12f, cy - s * 0.32f, -s * 0.03f, cy - s * 0.18f)) Draw.Body(c, ear1, t, o, false, false);
        using (var ear2 = Draw.Poly(s * 0.15f, cy - s * 0.12f, s * 0.12f, cy - s * 0.32f, s * 0.03f, cy - s * 0.18f)) Draw.Body(c, ear2, t, o, false, false);
        // The bat scowls in every pose, whatever Attack is; a blink still replaces the brow.
        Eye(c, -s * 0.02f, cy - s * 0.04f, s * 0.055f, true, p.Blink, Palette.Red.Mid);
        Eye(c, s * 0.1f, cy - s * 0.04f, s * 0.055f, true, p.Blink, Palette.Red.Mid);
        using (var fang = Draw.Poly(s * 0.02f, cy + s * 0.08f, s * 0.06f, cy + s * 0.16f, s * 0.09f, cy + s * 0.08f)) Draw.Flat(c, fang, SKColors.White, o * 0.4f);
    };

    public static Painter Imp() => (c, s, p) =>
    {
        var skin = Palette.Red;
        float o = O(s), flap = Sin(p.Phase) * 25;
        foreach (var side in new[] { -1f, 1f })
        {
            // The flap is mirrored by side but the -10 is not, so it tilts both wings the same
            // way, counter-clockwise. With flap at 25 the angles are -35 on the left and 15 on the
            // right.
            c.Save(); c.RotateDegrees(side * flap - 10, -s * 0.05f, -s * 0.6f);
            using var wing = Draw.Poly(-s * 0.05f, -s * 0.6f, side * s * 0.4f - s * 0.05f, -s * 0.85f, side * s * 0.3f - s * 0.05f, -s * 0.5f);
            Draw.Body(c, wing, Palette.Purple.Darker(0.8f), o, false, false);
            c.Restore();
        }
        using (var tail = new SKPath())
        {
            tail.MoveTo(-s * 0.15f, -s * 0.3f); tail.QuadTo(-s * 0.45f, -s * 0.25f, -s * 0.42f, -s * 0.55f);
            // An open curve has no body to outline, so it is stroked twice: a wide dark line, then
            // a tinted one half as wide. At s = 100 that is 7 and 3.5 px, leaving 1.75 px of
            // outline on each side. The spider's legs are made the same way.
            using var ts = Draw.Stroke(Palette.Outline, s * 0.07f); c.DrawPath(tail, ts);
            using var tf = Draw.Stroke(skin.Mid, s * 0.035f); c.DrawPath(tail, tf);
        }
        // The legs swing in opposition, and they come before the body so that it covers the hips.
        Limb(c, -s * 0.08f, -s * 0.3f, s * 0.26f, s * 0.1f, Sin(p.Phase) * 25, skin.Darker(0.85f), o);
        Limb(c, s * 0.08f, -s * 0.3f, s * 0.26f, s * 0.1f, -Sin(p.Phase) * 25, skin.Darker(0.85f), o);
        using (var body = Draw.Ellipse(0, -s * 0.5f, s * 0.26f, s * 0.3f)) Draw.Body(c, body, skin, o);
        using (var h1 = Draw.Poly(-s * 0.16f, -s * 0.72f, -s * 0.22f, -s * 0.95f, -s * 0.06f, -s * 0.78f)) Draw.Body(c, h1, Palette.Parchment, o, false, false);
        using (var h2 = Draw.Poly(s * 0.16f, -s * 0.72f, s * 0.22f, -s * 0.95f, s * 0.06f, -s * 0.78f)) Draw.Body(c, h2, Palette.Parchment, o, false, false);
        Eye(c, s * 0.0f, -s * 0.56f, s * 0.07f, true, p.Blink, Palette.Gold.Mid);
        Eye(c, s * 0.16f, -s * 0.56f, s * 0.07f, true, p.Blink, Palette.Gold.Mid);
        using (var m = Draw.Ellipse(s * 0.1f, -s * 0.4f, s * 0.08f, p.Attack > 0.5f ? s * 0.06f : s * 0.025f)) Draw.Flat(c, m, Palette.Ink, 0);
    };

    // ---- crawlers ----

    public static Painter Spider(Tint t) => (c, s, p) =>
    {
        float o = O(s), cy = -s * 0.32f;
        for (int i = 0; i < 4; i++)
            foreach (var side in new[] { -1f, 1f })
            {
                // Legs along one side follow each other a quarter of a cycle apart, and the two
                // legs of a pair are half a cycle apart. The result is in pixels, not a fraction
                // of s: the foot moves at most 12 * 0.6 = 7.2 px at any size.
                float swing = Sin(p.Phase, i * 0.25f + (side > 0 ? 0.5f : 0)) * 12;
                float bx = side * s * (0.06f + i * 0.04f);
                using var leg = new SKPath();
                // Three points make a bent leg: root at body height, knee 0.22s above it and foot
                // near the ground. Higher i starts and reaches further out, so for i = 3 the foot
                // stands 0.59s from the middle.
                leg.MoveTo(bx, cy);
                leg.LineTo(side * s * (0.3f + i * 0.06f), cy - s * 0.22f + swing * 0.3f);
                leg.LineTo(side * s * (0.38f + i * 0.07f) + swing * 0.6f, -s * 0.02f);
                using var ls = Draw.Stroke(Palette.Outline, s * 0.08f); c.DrawPath(leg, ls);
                using var lf = Draw.Stroke(t.Dark, s * 0.04f); c.DrawPath(leg, lf);
            }
        // Abdomen and head go on after the legs and hide where they meet.
        using (var abd = Draw.Ellipse(-s * 0.16f, cy - s * 0.06f, s * 0.26f, s * 0.22f)) Draw.Body(c, abd, t, o);
        using (var mark = Draw.Star(-s * 0.18f, cy - s * 0.1f, s * 0.08f, 0.4f, 4)) Draw.Flat(c, mark, Palette.Red.Mid, 0);
        using (var head = Draw.Ellipse(s * 0.16f, cy, s * 0.16f, s * 0.14f)) Draw.Body(c, head, t, o);
        using var eye = Draw.Fill(Palette.Red.Light);
        c.DrawCircle(s * 0.2f, cy - s * 0.04f, s * 0.035f, eye); c.DrawCircle(s * 0.28f, cy - s * 0.03f, s * 0.03f, eye);
        c.DrawCircle(s * 0.16f, cy - s * 0.07f, s * 0.025f, eye);
    };

    public static Painter Beetle(Tint shell) => (c, s, p) =>
    {
        float o = O(s), cy = -s * 0.3f;
        for (int i = 0; i < 3; i++)
        {
            // The float divisor matters: i / 3f gives shifts of 0, 1/3 and 2/3 of a cycle, whereas
            // integer division would give 0 for all three legs.
            float sw = Sin(p.Phase, i / 3f) * s * 0.05f;
            using var leg = Draw.Stroke(Palette.Outline, s * 0.06f);
            // Feet are 0.18s apart but roots only 0.15s, so the legs fan out slightly below the
            // shell.
            c.DrawLine(-s * 0.15f + i * s * 0.15f, cy, -s * 0.22f + i * s * 0.18f + sw, -s * 0.02f, leg);
        }
        using (var body = Draw.Ellipse(-s * 0.02f, cy - s * 0.06f, s * 0.34f, s * 0.24f)) Draw.Body(c, body, shell, o);
        using (var seam = Draw.Stroke(shell.Dark, o)) c.DrawLine(-s * 0.3f, cy - s * 0.1f, s * 0.2f, cy - s * 0.2f, seam);
        using (var head = Draw.Ellipse(s * 0.32f, cy + s * 0.02f, s * 0.13f, s * 0.11f)) Draw.Body(c, head, Palette.Night, o);
        // The tip of the horn rises with Attack, by 0.05s when it reaches 1, while the two base
        // points stay fixed to the head.
        using (var horn = Draw.Poly(s * 0.4f, cy - s * 0.04f, s * 0.55f, cy - s * 0.3f - p.Attack * s * 0.05f, s * 0.46f, cy + s * 0.02f)) Draw.Body(c, horn, Palette.Steel, o, false, false);
        Eye(c, s * 0.36f, cy, s * 0.04f, true, p.Blink, Palette.Gold.Mid);
    };

    public static Painter Wolf(Tint fur) => (c, s, p) =>
    {
        float o = O(s), cy = -s * 0.45f;
        for (int i = 0; i < 4; i++)
        {
            // The integer division i / 2 picks the hind (0) or front (1) pair, and i % 2 the leg
            // within it, giving x of -0.28s, -0.20s, 0.12s and 0.20s.
            float x = -s * 0.28f + (i % 2) * s * 0.08f + (i / 2) * s * 0.4f;
            // The shifts are 0, 0.5, 1.25 and 1.75 cycles. Whole cycles drop out, so the four legs
            // are spread evenly, a quarter of a cycle apart.
            float sw = Sin(p.Phase, i * 0.5f + (i / 2) * 0.25f) * 22;
            // The even leg of each pair is darker and is painted first, so it looks like the one
            // on the far side.
            Limb(c, x, cy + s * 0.05f, s * 0.36f, s * 0.1f, sw, i % 2 == 0 ? fur.Darker(0.8f) : fur, o);
        }
        // Turning counter-clockwise about the rump lowers whatever lies to its left, so the tail
        // hangs behind the wolf and wags between -40 and -20 degrees.
        using (var tail = Draw.Ellipse(-s * 0.42f, cy - s * 0.1f, s * 0.16f, s * 0.06f)) { c.Save(); c.RotateDegrees(-30 + Sin(p.Phase) * 10, -s * 0.32f, cy); Draw.Body(c, tail, fur, o, false, false); c.Restore(); }
        using (var body = Draw.Ellipse(-s * 0.04f, cy, s * 0.36f, s * 0.18f)) Draw.Body(c, body, fur, o);
        using (var head = Draw.Ellipse(s * 0.32f, cy - s * 0.14f, s * 0.16f, s * 0.14f)) Draw.Body(c, head, fur, o);
        using (var snout = Draw.Ellipse(s * 0.46f, cy - s * 0.08f + p.Attack * s * 0.02f, s * 0.1f, s * 0.06f)) Draw.Body(c, snout, Palette.White, o, false, false);
        using (var nose = Draw.Fill(Palette.Ink)) c.DrawCircle(s * 0.55f, cy - s * 0.1f, s * 0.025f, nose);
        using (var ear = Draw.Poly(s * 0.22f, cy - s * 0.24f, s * 0.24f, cy - s * 0.4f, s * 0.33f, cy - s * 0.26f)) Draw.Body(c, ear, fur.Darker(0.8f), o, false, false);
        Eye(c, s * 0.36f, cy - s * 0.18f, s * 0.045f, true, p.Blink, Palette.Gold.Mid);
    };

    // ---- humanoids ----

    public sealed record Humanoid(Tint Skin, Tint Cloth, Tint Legs, string Head, string Weapon, float Bulk = 1f, SKColor? EyeColour = null);

    public static Painter Person(Humanoid h) => (c, s, p) =>
    {
        float o = O(s), b = h.Bulk;
        // Joint heights: the legs hang 0.32s from the hip, ending at -0.02s, just above the
        // ground.
        float hip = -s * 0.34f, sh = -s * 0.62f;
        float swing = Sin(p.Phase) * 28;
        // back leg and arm
        Limb(c, -s * 0.06f * b, hip, s * 0.32f, s * 0.13f * b, swing, h.Legs.Darker(0.8f), o);
        // Arms swing against the leg on their own side at 0.8 of its angle. At phase 0.25 the back
        // leg is at 28 degrees and this arm at -12.4.
        Limb(c, -s * 0.12f * b, sh, s * 0.26f, s * 0.1f * b, -swing * 0.8f + 10, h.Skin.Darker(0.8f), o);
        // The front leg also precedes the torso, whose lower edge is 0.06s below the hip and
        // covers both leg tops.
        Limb(c, s * 0.06f * b, hip, s * 0.32f, s * 0.13f * b, -swing, h.Legs, o);
        // torso
        using (var torso = Draw.RoundRect(-s * 0.17f * b, sh - s * 0.04f, s * 0.34f * b, hip - sh + s * 0.1f, s * 0.09f)) Draw.Body(c, torso, h.Cloth, o);
        // The ribs depend on the head type, and are drawn over the cloth already painted.
        if (h.Head == "skull")
            using (var ribs = Draw.Stroke(Palette.Outline, o * 0.8f))
                for (int i = 0; i < 3; i++) c.DrawLine(-s * 0.1f, sh + s * 0.06f + i * s * 0.06f, s * 0.1f, sh + s * 0.06f + i * s * 0.06f, ribs);
        // head
        float hy = sh - s * 0.17f, hr = s * 0.19f;
        // There is no default case, so a Head that matches none of these names leaves the figure
        // without a head and raises no error.
        switch (h.Head)
        {
            case "hero":
                using (var hd = Draw.Circle(0, hy, hr)) Draw.Body(c, hd, h.Skin, o);
                using (var hair = new SKPath())
                {
                    // Half a turn from 180 degrees covers the upper half of the head circle, and
                    // Close joins its ends into a solid cap of hair.
                    hair.AddArc(new SKRect(-hr, hy - hr, hr, hy + hr), 180, 180); hair.Close();
                    Draw.Body(c, hair, Palette.Brown.Darker(0.7f), o, true, false);
                }
                using (var band = Draw.RoundRect(-hr, hy - hr * 0.35f, hr * 2, hr * 0.3f, 3)) Draw.Body(c, band, Palette.Red, o * 0.7f, false, false);
                using (var tail = Draw.Poly(-hr, hy - hr * 0.3f, -hr * 1.7f, hy - hr * 0.1f + Sin(p.Phase) * 4, -hr * 1.6f, hy + hr * 0.2f)) Draw.Body(c, tail, Palette.Red, o * 0.7f, false, false);
                Eye(c, hr * 0.25f, hy + hr * 0.15f, s * 0.05f, p.Attack > 0, p.Blink);
                Eye(c, hr * 0.7f, hy + hr * 0.15f, s * 0.045f, p.Attack > 0, p.Blink);
                break;
            case "skull":
                using (var hd = Draw.Circle(0, hy, hr)) Draw.Body(c, hd, h.Skin, o);
                using (var jaw = Draw.RoundRect(-hr * 0.4f, hy + hr * 0.5f, hr * 1.1f, hr * 0.55f, 3)) Draw.Body(c, jaw, h.Skin, o, false, false);
                using (var sock = Draw.Fill(Palette.Ink)) { c.DrawCircle(hr * 0.1f, hy, hr * 0.28f, sock); c.DrawCircle(hr * 0.68f, hy, hr * 0.24f, sock); }
                using (var glow = Draw.Fill(h.EyeColour ?? Palette.Red.Light)) { c.DrawCircle(hr * 0.12f, hy, hr * 0.1f, glow); c.DrawCircle(hr * 0.68f, hy, hr * 0.09f, glow); }
                break;
            case "zombie":
                using (var hd = Draw.Circle(0, hy, hr)) Draw.Body(c, hd, h.Skin, o);
                using (var st = Draw.Stroke(Palette.Outline, o * 0.7f)) { c.DrawLine(-hr * 0.6f, hy - hr * 0.6f, -hr * 0.2f, hy - hr * 0.3f, st); }
                // The zombie's eyes differ in size and height to look lopsided, and they stay
                // without a frown even while attacking.
                Eye(c, hr * 0.2f, hy - hr * 0.05f, s * 0.055f, false, p.Blink, Palette.Red.Dark);
                Eye(c, hr * 0.7f, hy + hr * 0.05f, s * 0.035f, false, p.Blink, Palette.Red.Dark);
                using (var m = Draw.RoundRect(hr * 0.1f, hy + hr * 0.45f, hr * 0.6f, hr * 0.18f, 2)) Draw.Flat(c, m, Palette.Ink, 0);
                break;
            case "orc":
                using (var hd = Draw.RoundRect(-hr * 1.05f, hy - hr, hr * 2.1f, hr * 1.9f, hr * 0.7f)) Draw.Body(c, hd, h.Skin, o);
                using (var tusk = Draw.Poly(hr * 0.2f, hy + hr * 0.55f, hr * 0.32f, hy + hr * 0.05f, hr * 0.45f, hy + hr * 0.55f)) Draw.Flat(c, tusk, SKColors.White, o * 0.5f);
                using (var tusk2 = Draw.Poly(hr * 0.65f, hy + hr * 0.55f, hr * 0.77f, hy + hr * 0.05f, hr * 0.9f, hy + hr * 0.55f)) Draw.Flat(c, tusk2, SKColors.White, o * 0.5f);
                Eye(c, hr * 0.25f, hy - hr * 0.2f, s * 0.045f, true, p.Blink, Palette.Red.Mid);
                Eye(c, hr * 0.75f, hy - hr * 0.2f, s * 0.045f, true, p.Blink, Palette.Red.Mid);
                break;
            case "lich":
                // The hood takes the place of a skin-coloured head: h.Cloth fills it, a dark disc
                // hides the face, and only the glowing eyes show.
                using (var hood = Draw.Poly(-hr * 1.2f, hy + hr * 0.9f, -hr * 0.9f, hy - hr * 0.9f, 0, hy - hr * 1.5f, hr * 1.0f, hy - hr * 0.8f, hr * 1.2f, hy + hr * 0.9f)) Draw.Body(c, hood, h.Cloth, o);
                using (var face = Draw.Circle(hr * 0.15f, hy + hr * 0.1f, hr * 0.7f)) Draw.Flat(c, face, Palette.Ink, 0);
                using (var glow = Draw.Fill(h.EyeColour ?? Palette.Cyan.Light)) { c.DrawCircle(hr * 0.0f, hy, hr * 0.13f, glow); c.DrawCircle(hr * 0.45f, hy, hr * 0.12f, glow); }
                using (var crown = Draw.Poly(-hr * 0.6f, hy - hr * 1.0f, -hr * 0.6f, hy - hr * 1.6f, -hr * 0.2f, hy - hr * 1.25f, hr * 0.1f, hy - hr * 1.8f, hr * 0.4f, hy - hr * 1.25f, hr * 0.7f, hy - hr * 1.6f, hr * 0.7f, hy - hr * 1.0f)) Draw.Body(c, crown, Palette.Gold, o);
                break;
        }
        // front arm and weapon
        float armAngle = p.Attack > 0 ? -120 * p.Attack + 30 : swing * 0.8f - 10;
        c.Save();
        // While Attack is above 0 the arm leaves the walk cycle: it starts drawn back near 30
        // degrees, passes -30 at 0.5 and points straight ahead at -90 when Attack is 1. At 0 it
        // swings opposite to the front leg.
        c.RotateDegrees(armAngle, s * 0.14f * b, sh);
        // The weapon is drawn inside the arm's rotation, at a hand 0.26s below the shoulder, so it
        // follows the swing. The arm comes next and, being 0.28s long, covers the grip.
        Weapon(c, s, o, h.Weapon, s * 0.14f * b, sh + s * 0.26f);
        using (var arm = Draw.RoundRect(s * 0.14f * b - s * 0.05f * b, sh, s * 0.1f * b, s * 0.28f, s * 0.05f * b)) Draw.Body(c, arm, h.Skin, o, false, false);
        c.Restore();
    };

    /// <summary>
    /// (x, y) is the hand in the arm's rotated space, where larger y leads away from the shoulder.
    /// Sword and club extend that way, the staff both ways. A kind outside these three draws
    /// nothing, which leaves the hand empty.
    /// </summary>
    static void Weapon(SKCanvas c, float s, float o, string kind, float x, float y)
    {
        switch (kind)
        {
            case "sword":
                using (var blade = Draw.Poly(x - s * 0.03f, y, x + s * 0.03f, y, x + s * 0.03f, y + s * 0.42f, x, y + s * 0.5f, x - s * 0.03f, y + s * 0.42f)) Draw.Body(c, blade, Palette.Steel, o, false, false);
                using (var guard = Draw.RoundRect(x - s * 0.08f, y - s * 0.01f, s * 0.16f, s * 0.04f, 2)) Draw.Body(c, guard, Palette.Gold, o * 0.7f, false, false);
                break;
            case "club":
                using (var club = Draw.RoundRect(x - s * 0.06f, y - s * 0.02f, s * 0.12f, s * 0.46f, s * 0.06f)) Draw.Body(c, club, Palette.Brown, o, false, false);
                break;
            case "staff":
                using (var staff = Draw.RoundRect(x - s * 0.025f, y - s * 0.4f, s * 0.05f, s * 0.8f, 2)) Draw.Body(c, staff, Palette.Brown, o, false, false);
                using (var orb = Draw.Circle(x, y - s * 0.44f, s * 0.08f)) Draw.Body(c, orb, Palette.Cyan, o, true, false);
                break;
        }
    }

    // ---- big bodies ----

    public static Painter Golem(Tint stone) => (c, s, p) =>
    {
        float o = O(s), swing = Sin(p.Phase) * 14;
        Limb(c, -s * 0.14f, -s * 0.34f, s * 0.32f, s * 0.18f, swing, stone.Darker(0.8f), o);
        Limb(c, s * 0.14f, -s * 0.34f, s * 0.32f, s * 0.18f, -swing, stone, o);
        // The far arm precedes the torso and the near one follows it at the end of the method,
        // which puts the body between them.
        Limb(c, -s * 0.34f, -s * 0.76f, s * 0.42f, s * 0.18f, -swing + 8, stone.Darker(0.8f), o);
        using (var torso = Draw.RoundRect(-s * 0.32f, -s * 0.86f, s * 0.64f, s * 0.56f, s * 0.12f)) Draw.Body(c, torso, stone, o);
        using (var crack = Draw.Stroke(stone.Dark, o)) { c.DrawLine(-s * 0.1f, -s * 0.7f, s * 0.02f, -s * 0.58f, crack); c.DrawLine(s * 0.02f, -s * 0.58f, -s * 0.04f, -s * 0.46f, crack); }
        using (var head = Draw.RoundRect(-s * 0.14f, -s * 1.02f, s * 0.32f, s * 0.22f, s * 0.06f)) Draw.Body(c, head, stone, o);
        using (var glow = Draw.Fill(Palette.Cyan.Light)) { c.DrawRect(-s * 0.04f, -s * 0.94f, s * 0.07f, s * 0.04f, glow); c.DrawRect(s * 0.07f, -s * 0.94f, s * 0.07f, s * 0.04f, glow); }
        // The strike runs from 0 to -100 degrees as Attack goes to 1, ending slightly above
        // horizontal.
        float armA = p.Attack > 0 ? -100 * p.Attack : swing - 8;
        Limb(c, s * 0.34f, -s * 0.76f, s * 0.42f, s * 0.18f, armA, stone, o);
    };

    public static Painter Dragon() => (c, s, p) =>
    {
        var scale = Palette.Red; float o = O(s);
        float flap = Sin(p.Phase) * 20;
        // The two wings turn in opposite directions about the same shoulder point, so they spread
        // and close by up to 40 degrees. This far wing is painted first and the near one after the
        // body and head.
        c.Save(); c.RotateDegrees(-flap, -s * 0.05f, -s * 0.62f);
        using (var wing = Draw.Poly(-s * 0.05f, -s * 0.62f, -s * 0.5f, -s * 1.0f, -s * 0.56f, -s * 0.66f, -s * 0.42f, -s * 0.6f, -s * 0.36f, -s * 0.46f)) Draw.Body(c, wing, Palette.Purple.Darker(0.8f), o, false, false);
        c.Restore();
        using (var tail = Draw.Poly(-s * 0.2f, -s * 0.3f, -s * 0.55f, -s * 0.12f + Sin(p.Phase) * s * 0.03f, -s * 0.22f, -s * 0.18f)) Draw.Body(c, tail, scale, o, false, false);
        Limb(c, -s * 0.12f, -s * 0.3f, s * 0.28f, s * 0.14f, Sin(p.Phase) * 20, scale.Darker(0.8f), o);
        Limb(c, s * 0.12f, -s * 0.3f, s * 0.28f, s * 0.14f, -Sin(p.Phase) * 20, scale, o);
        using (var body = Draw.Ellipse(0, -s * 0.46f, s * 0.3f, s * 0.24f)) Draw.Body(c, body, scale, o);
        using (var belly = Draw.Ellipse(s * 0.08f, -s * 0.4f, s * 0.16f, s * 0.14f)) Draw.Body(c, belly, Palette.Gold, o * 0.6f, false, false);
        using (var neck = Draw.RoundRect(s * 0.14f, -s * 0.84f, s * 0.16f, s * 0.4f, s * 0.08f)) Draw.Body(c, neck, scale, o, false, false);
        // At rest the lower jaw overlaps the head by 0.04s; the full drop of 0.06s turns that into
        // a gap of 0.02s, an open mouth.
        float jaw = p.Attack * s * 0.06f;
        using (var head = Draw.RoundRect(s * 0.12f, -s * 0.98f, s * 0.36f, s * 0.2f, s * 0.08f)) Draw.Body(c, head, scale, o);
        using (var low = Draw.RoundRect(s * 0.2f, -s * 0.82f + jaw, s * 0.26f, s * 0.07f, s * 0.03f)) Draw.Body(c, low, scale.Darker(0.85f), o, false, false);
        using (var horn = Draw.Poly(s * 0.16f, -s * 0.96f, s * 0.06f, -s * 1.12f, s * 0.24f, -s * 0.98f)) Draw.Body(c, horn, Palette.Parchment, o, false, false);
        c.Save(); c.RotateDegrees(flap, -s * 0.05f, -s * 0.62f);
        using (var wing2 = Draw.Poly(-s * 0.02f, -s * 0.62f, -s * 0.3f, -s * 1.08f, -s * 0.4f, -s * 0.72f, -s * 0.28f, -s * 0.64f, -s * 0.22f, -s * 0.5f)) Draw.Body(c, wing2, Palette.Purple, o, false, false);
        c.Restore();
        Eye(c, s * 0.34f, -s * 0.9f, s * 0.04f, true, p.Blink, Palette.Gold.Mid);
        // The flame starts at x = 0.46s, where the lower jaw ends, and reaches 0.70s, so attack
        // frames need that much room on the right.
        if (p.Attack > 0.5f)
            using (var fire = Draw.Ellipse(s * 0.58f, -s * 0.8f, s * 0.12f, s * 0.06f)) Draw.Body(c, fire, Palette.Orange, o * 0.5f, true, false);
    };

    public static Painter Treant() => (c, s, p) =>
    {
        float o = O(s), sway = Sin(p.Phase) * 6;
        var bark = Palette.Brown;
        // The roots splay outwards, 30 degrees to each side, and sway is mirrored so that they
        // widen and narrow together.
        Limb(c, -s * 0.16f, -s * 0.2f, s * 0.2f, s * 0.14f, 30 + sway, bark.Darker(0.8f), o);
        Limb(c, s * 0.16f, -s * 0.2f, s * 0.2f, s * 0.14f, -30 - sway, bark.Darker(0.8f), o);
        using (var trunk = Draw.RoundRect(-s * 0.22f, -s * 0.72f, s * 0.44f, s * 0.58f, s * 0.1f)) Draw.Body(c, trunk, bark, o);
        // One rotation about the top of the trunk carries all three leaf clumps, so the foliage
        // rocks as a single piece while trunk and face stay still.
        c.Save(); c.RotateDegrees(sway, 0, -s * 0.7f);
        using (var crown = Draw.Circle(0, -s * 0.88f, s * 0.32f)) Draw.Body(c, crown, Palette.Green, o);
        using (var c2 = Draw.Circle(-s * 0.26f, -s * 0.74f, s * 0.18f)) Draw.Body(c, c2, Palette.Green.Darker(0.85f), o);
        using (var c3 = Draw.Circle(s * 0.28f, -s * 0.76f, s * 0.17f)) Draw.Body(c, c3, Palette.Green.Darker(0.9f), o);
        c.Restore();
        Eye(c, -s * 0.02f, -s * 0.5f, s * 0.05f, true, p.Blink, Palette.Gold.Mid);
        Eye(c, s * 0.13f, -s * 0.5f, s * 0.05f, true, p.Blink, Palette.Gold.Mid);
        using (var m = Draw.Ellipse(s * 0.06f, -s * 0.36f, s * 0.08f, p.Attack > 0.5f ? s * 0.06f : s * 0.025f)) Draw.Flat(c, m, Palette.Ink, 0);
        float armA = p.Attack > 0 ? -90 * p.Attack : -20 + sway;
        // The extra -30 is added in both cases: idle, the arm hovers around -50 degrees; in an
        // attack it goes from -30 to -120, which lifts it above horizontal.
        Limb(c, s * 0.2f, -s * 0.62f, s * 0.34f, s * 0.1f, armA - 30, bark, o);
    };

    /// <summary>A standing block of wall (the wall-piece entity); it only shakes and crumbles.</summary>
    public static Painter WallPiece(Tint stone) => (c, s, p) =>
    {
        float o = O(s), w = s * 0.8f, h = s * 0.86f;
        using (var block = Draw.RoundRect(-w / 2, -h, w, h, s * 0.06f)) Draw.Body(c, block, stone, o);
        using var seam = Draw.Stroke(stone.Dark, o);
        // Two seams cut the block into three equal courses, at 57.3 and 28.7 px above the ground
        // for s = 100. The inset by o keeps the lines off the outline.
        for (int r = 1; r < 3; r++) c.DrawLine(-w / 2 + o, -h + r * h / 3, w / 2 - o, -h + r * h / 3, seam);
        // Upright joints are staggered like brickwork: the top and bottom courses split in the
        // middle, the one between them at a quarter of the width to either side.
        c.DrawLine(0, -h + o, 0, -h * 2 / 3, seam); c.DrawLine(-w / 4, -h * 2 / 3, -w / 4, -h / 3, seam);
        c.DrawLine(w / 4, -h * 2 / 3, w / 4, -h / 3, seam); c.DrawLine(0, -h / 3, 0, -o, seam);
    };

    public static Painter Crate() => (c, s, p) =>
    {
        // The box is square and its lower edge sits 0.02s above the ground line. The pose is not
        // read, so every frame is the same.
        float o = O(s), w = s * 0.7f;
        using (var box = Draw.RoundRect(-w / 2, -w - s * 0.02f, w, w, s * 0.05f)) Draw.Body(c, box, Palette.Brown, o);
        using (var plank = Draw.Stroke(Palette.Brown.Dark, o * 1.1f))
        {
            c.DrawLine(-w / 2 + o, -w * 0.5f, w / 2 - o, -w * 0.5f, plank);
            // The diagonal brace stops short of the corners by multiples of o, so it stays inside
            // the outline as the size changes.
            c.DrawLine(-w / 2 + o * 2, -w + o, w / 2 - o * 2, -o * 2, plank);
        }
        using (var bolt = Draw.Fill(Palette.Gold.Mid))
            foreach (var (x, y) in new[] { (-w * 0.38f, -w * 0.9f), (w * 0.38f, -w * 0.9f), (-w * 0.38f, -w * 0.14f), (w * 0.38f, -w * 0.14f) })
                c.DrawCircle(x, y, s * 0.03f, bolt);
    };
}
