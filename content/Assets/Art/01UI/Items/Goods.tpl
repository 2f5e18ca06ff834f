{
  "objects": [
    {
      "name": "Goods",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [960, 330] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": true } },
        {
          "type": "Goods",
          "fields": {
            "name": { "comp": 1, "type": "UiText" },
            "tag": { "comp": 2, "type": "UiText" },
            "bots": [{ "comp": 3, "type": "UiImage" }, { "comp": 6, "type": "UiImage" }, { "comp": 9, "type": "UiImage" }],
            "icons": [{ "comp": 4, "type": "UiImage" }, { "comp": 7, "type": "UiImage" }, { "comp": 10, "type": "UiImage" }],
            "nums": [{ "comp": 5, "type": "UiText" }, { "comp": 8, "type": "UiText" }, { "comp": 11, "type": "UiText" }]
          }
        }
      ],
      "children": [
        {
          "id": 1,
          "name": "name",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [40, -20], "SizeDelta": [600, 70] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "Level Pack",
                "FontSize": 44,
                "Color": "#FFE27AFF",
                "Alignment": "MiddleLeft",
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
          "name": "Tag",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-24, -16], "SizeDelta": [180, 76] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "id": 2,
              "name": "tag",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -2], "SizeDelta": [-12, -16] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "500%",
                    "FontSize": 36,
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
        },
        {
          "id": 3,
          "name": "Slot0",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [40, 30], "SizeDelta": [180, 180] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "id": 4,
              "name": "Icon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.14, 0.18], "AnchorMax": [0.86, 0.9], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 5,
              "name": "Num",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 3], "SizeDelta": [-22, -6] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "x 1",
                    "FontSize": 32,
                    "Color": "#FFFFFFFF",
                    "Alignment": "LowerRight",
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
        },
        {
          "id": 6,
          "name": "Slot1",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [240, 30], "SizeDelta": [180, 180] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "id": 7,
              "name": "Icon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.14, 0.18], "AnchorMax": [0.86, 0.9], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 8,
              "name": "Num",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 3], "SizeDelta": [-22, -6] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "x 1",
                    "FontSize": 32,
                    "Color": "#FFFFFFFF",
                    "Alignment": "LowerRight",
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
        },
        {
          "id": 9,
          "name": "Slot2",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [440, 30], "SizeDelta": [180, 180] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "id": 10,
              "name": "Icon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.14, 0.18], "AnchorMax": [0.86, 0.9], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 11,
              "name": "Num",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 3], "SizeDelta": [-22, -6] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "x 1",
                    "FontSize": 32,
                    "Color": "#FFFFFFFF",
                    "Alignment": "LowerRight",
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
  ]
}
