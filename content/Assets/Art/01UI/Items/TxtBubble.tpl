{
  "objects": [
    {
      "name": "TxtBubble",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 20], "SizeDelta": [560, 260] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Items.atlas#txt_bubble", "Mode": "Sliced", "HitTarget": false } },
        { "type": "TxtBubble", "fields": { "title": { "comp": 1, "type": "UiText" }, "details": { "comp": 2, "type": "UiText" } } }
      ],
      "children": [
        {
          "id": 1,
          "name": "title",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -22], "SizeDelta": [-52, 56] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "",
                "FontSize": 40,
                "Color": "#FFE27AFF",
                "Alignment": "MiddleCenter",
                "HitTarget": false,
                "HorizontalOverflow": "Overflow",
                "VerticalOverflow": "Overflow",
                "Style": "Bold"
              }
            },
            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
          ]
        },
        {
          "id": 2,
          "name": "details",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -31], "SizeDelta": [-60, -110] } },
          "comps": [
            {
              "type": "UiText",
              "fields": { "Text": "", "FontSize": 32, "Color": "#FFFFFFFF", "Alignment": "UpperLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
            }
          ]
        }
      ]
    }
  ]
}
