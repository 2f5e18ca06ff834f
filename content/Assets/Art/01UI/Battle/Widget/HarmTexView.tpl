{
  "objects": [
    {
      "name": "HarmTexView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [320, 90] } },
      "children": [
        {
          "name": "txtHarm",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "",
                "FontSize": 54,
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
        },
        {
          "name": "Crit",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-96, 4], "SizeDelta": [64, 64] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#crit", "Mode": "Simple", "HitTarget": false } }]
        },
        {
          "name": "KillCrit",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-96, 4], "SizeDelta": [64, 64] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#killcrit", "Mode": "Simple", "HitTarget": false } }]
        },
        {
          "name": "DeathlCrit",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 4], "SizeDelta": [80, 80] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#deathcrit", "Mode": "Simple", "HitTarget": false } }]
        }
      ]
    }
  ]
}
