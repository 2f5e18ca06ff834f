{
  "objects": [
    {
      "name": "Drawing",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [180, 180] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_2_big", "Mode": "Simple", "HitTarget": true } },
        { "type": "UiButton", "fields": { "Transition": "Scale" } },
        { "type": "Drawing", "fields": { "icon": { "comp": 1, "type": "UiImage" }, "num": { "comp": 2, "type": "UiText" } } }
      ],
      "children": [
        {
          "id": 1,
          "name": "icon",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 8], "SizeDelta": [128, 128] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#scroll_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "id": 2,
          "name": "num",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [160, 40] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "x0",
                "FontSize": 32,
                "Color": "#FFFFFFFF",
                "Alignment": "MiddleCenter",
                "HitTarget": false,
                "HorizontalOverflow": "Overflow",
                "VerticalOverflow": "Overflow",
                "Style": "Bold"
              }
            },
            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
          ]
        }
      ]
    }
  ]
}
