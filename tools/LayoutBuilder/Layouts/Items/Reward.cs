namespace LayoutBuilder.Layouts.Items;

/// <summary>The item cell of reward lists (no button: the list around it takes the taps).</summary>
sealed class Reward : ILayout
{
    public string Path => R.Layout.Reward;

    public UiNode Build() => Ui.RewardCell(nameof(XFramework.Reward));
}

/// <summary>The item cell that opens the item's tooltip when tapped.</summary>
sealed class RewardTip : ILayout
{
    public string Path => R.Layout.RewardTip;

    public UiNode Build() => Ui.RewardCell("RewardTip", button: true);
}

/// <summary>One flying icon of the reward bursts (its sprite is set by the view).</summary>
sealed class FlyIcon : ILayout
{
    public string Path => R.Layout.FlyIcon;

    public UiNode Build() =>
        Ui.Image("FlyIcon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Center(0, 0, 84, 84);
}

/// <summary>The item tooltip: name and description on the bubble plate.</summary>
sealed class TxtBubble : ILayout
{
    public string Path => R.Layout.TxtBubble;

    public UiNode Build()
    {
        var title = Ui.Text("title", "", 40, "#FFE27AFF", bold: true).Top(56, 22, 26);
        var details = Ui.Text("details", "", 32, align: "UpperLeft", outline: false, wrap: true).Stretch(30, 24, 30, 86);
        return Ui.Image("TxtBubble", Ui.Sprite("Items", "txt_bubble"), "Sliced").At(0.5f, 0, 0, 20, 560, 260, 0.5f, 0)
            .Comp<XFramework.TxtBubble>(new { title = title.CompRef<UiText>(), details = details.CompRef<UiText>() })
            .Add(title, details);
    }
}

/// <summary>The second toast: a text on the tip plate, grown in from 0.6.</summary>
sealed class TxtHintView : ILayout
{
    public string Path => R.Layout.TxtHintView;

    public UiNode Build() =>
        new UiNode(nameof(XFramework.TxtHintView)).Center(0, 0, 900, 140).Scale(0.6f, 0.6f)
            .Comp<UITxtHintWrap>(new { layer = "TIP", uiAnim = "None", dontDestroy = true, isPlayAudio = false })
            .Comp<UiImage>(new { Sprite = Ui.Comm("tips_bg"), Mode = "Sliced", HitTarget = false })
            .Add(Ui.Text(nameof(UITxtHintWrap.txtBody), "", 44, outline: false, wrap: true).Stretch(30, 0, 30, 0));
}

/// <summary>The toast that a screen places itself (the component destroys its object when done).</summary>
sealed class Hint : ILayout
{
    public string Path => R.Layout.Hint;

    public UiNode Build()
    {
        var text = Ui.Text("hint", "", 44, outline: false, wrap: true).Stretch(30, 0, 30, 0);
        return new UiNode(nameof(XFramework.Hint)).Center(0, 0, 900, 140).Scale(0.6f, 0.6f)
            .Comp<UiImage>(new { Sprite = Ui.Comm("tips_bg"), Mode = "Sliced", HitTarget = false })
            .Comp<XFramework.Hint>(new { hint = text.CompRef<UiText>() })
            .Add(text);
    }
}
