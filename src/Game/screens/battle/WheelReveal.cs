using System.Numerics;
using Game.Screens.Battle;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>The wheels' reveal: the prize cards grow in top first, the close button follows, the prize cells fly to their cards.</summary>
public static class WheelReveal
{
    /// <summary>Makes n cards from the template above the close button; <paramref name="fill"/> writes card k. Returns the cards.</summary>
    public static List<Xform> Cards(SceneObject? panel, SceneObject? template, UiButton? close, int n, Action<int, SceneObject> fill)
    {
        var cards = new List<Xform>();
        template?.SetActive(false);
        float closeY = close?.Xform.LocalPosition.Y ?? 0;
        if (panel != null && template != null)
            for (int k = 0; k < n; k++)
            {
                var card = UiLayouts.Copy(template, panel.Xform);
                if (card == null) continue;
                card.Xform.LocalPosition = new Vector3(0, XWheelSpin.CardY(closeY, n, k), 0);
                card.Xform.LocalScale = Vector3.Zero;
                card.SetActive(true);
                cards.Add(card.Xform);
                fill(k, card);
                var fx = card.FindByName<UiImage>("FX");
                Tweens.Scale(card.Xform, 1, 0.25f).After(XWheelSpin.CardDelay(n, k)).Then(() =>
                {
                    XFacade.XMusicMgr?.PlayAudio(XWheelSpin.ListAudio, 0.5f, false, 1);
                    if (fx != null) Tweens.Alpha(() => fx.Color, c => fx.Color = c, 0, 1.2f, fx).After(0.3f);
                });
            }
        if (close != null)
        {
            close.Obj.SetActive(true);
            close.Xform.LocalScale = Vector3.Zero;
            Tweens.Scale(close.Xform, 1.5f, 0.25f).After(0.8f + n * 0.1f);
        }
        return cards;
    }

    /// <summary>A copy of each prize cell grows and flies to its card, then shrinks away. Returns the copies.</summary>
    public static List<Xform> FlyCells(SceneObject? panel, IReadOnlyList<Xform?> cells, IReadOnlyList<Xform> cards)
    {
        var copies = new List<Xform>();
        if (panel == null) return copies;
        for (int k = 0; k < cells.Count && k < cards.Count; k++)
        {
            if (cells[k] is not { } cell) continue;
            var copy = UiLayouts.Copy(cell.Obj, panel.Xform);
            if (copy == null) continue;
            copy.Xform.Position = cell.Position;
            copies.Add(copy.Xform);
            Tweens.Scale(copy.Xform, new Vector3(1.2f, 1.2f, 1), 0.5f).After(k * 0.1f);
            Tweens.Move(copy.Xform, cards[k].Position, 0.5f).After(k * 0.1f)
                .Then(() => Tweens.Scale(copy.Xform, 0, 0.2f).After(0.1f));
        }
        return copies;
    }
}
