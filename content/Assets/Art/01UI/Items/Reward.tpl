{
  "objects": [
    {
      "name": "Reward",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [180, 180] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Sliced", "HitTarget": false } },
        { "type": "Reward", "fields": { "icon": { "comp": 1, "type": "UiImage" }, "num": { "comp": 2, "type": "UiText" }, "s": { "comp": 3, "type": "UiImage" } } }
      ],
      "children": [
        {
          "id": 1,
          "name": "icon",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.15, 0.18], "AnchorMax": [0.85, 0.88], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "id": 2,
          "name": "num",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 4], "SizeDelta": [-22, -8] } },
          "comps": [
            {
              "type": "UiText",
              "fields": { "Text": "x 1", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "LowerRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
            },
            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
          ]
        },
        {
          "id": 3,
          "name": "s",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [2, -2], "SizeDelta": [57.6, 57.6] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_corner", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        }
      ]
    }
  ]
}
