{
  "objects": [
    {
      "name": "RewardsAnimationView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIRewardsAnimationWrap",
          "fields": { "layer": "TIP", "uiAnim": "None", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": false, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "vit",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-150, -70], "SizeDelta": [64, 64] } }
        },
        {
          "name": "coin",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [130, -70], "SizeDelta": [64, 64] } }
        },
        {
          "name": "diamond",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [400, -70], "SizeDelta": [64, 64] } }
        },
        {
          "name": "exp",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-460, -70], "SizeDelta": [64, 64] } }
        },
        { "name": "bag", "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 100], "SizeDelta": [64, 64] } } },
        {
          "name": "items",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } }
        }
      ]
    }
  ]
}
