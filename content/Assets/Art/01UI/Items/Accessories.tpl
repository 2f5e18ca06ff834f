{
  "objects": [
    {
      "name": "Accessories",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 150] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": false } },
        { "type": "UiLayoutElement", "fields": { "PreferredHeight": 150 } },
        {
          "type": "Accessories",
          "fields": { "icon": { "comp": 1, "type": "UiImage" }, "name": { "comp": 2, "type": "UiText" }, "num": { "comp": 3, "type": "UiText" }, "btnEquip": { "comp": 4, "type": "UiButton" } }
        }
      ],
      "children": [
        {
          "name": "Frame",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [90, 0], "SizeDelta": [130, 130] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_4_big", "Mode": "Simple", "HitTarget": false } }]
        },
        {
          "id": 1,
          "name": "icon",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [90, 0], "SizeDelta": [110, 110] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "id": 2,
          "name": "name",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [170, 20], "SizeDelta": [380, 56] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "Accessory",
                "FontSize": 38,
                "Color": "#4A3520FF",
                "Alignment": "MiddleLeft",
                "HitTarget": false,
                "HorizontalOverflow": "Overflow",
                "VerticalOverflow": "Overflow",
                "Style": "Bold"
              }
            },
            { "type": "I18nText", "fields": { "key": "92200009" } }
          ]
        },
        {
          "id": 3,
          "name": "num",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [170, -30], "SizeDelta": [380, 48] } },
          "comps": [
            {
              "type": "UiText",
              "fields": { "Text": "x0", "FontSize": 32, "Color": "#6B5238FF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
            }
          ]
        },
        {
          "id": 4,
          "name": "btnEquip",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-30, 0], "SizeDelta": [200, 96] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "Scale" } }
          ],
          "children": [
            {
              "name": "Text",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Equip",
                    "FontSize": 34,
                    "Color": "#FFFFFFFF",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Overflow",
                    "VerticalOverflow": "Overflow",
                    "Style": "Bold"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "92200003" } }
              ]
            }
          ]
        }
      ]
    }
  ]
}
