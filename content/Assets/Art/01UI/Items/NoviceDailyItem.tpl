{
  "objects": [
    {
      "name": "NoviceDailyItem",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [920, 166] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": false } },
        {
          "type": "NoviceDailyItem",
          "fields": {
            "day": { "comp": 1, "type": "UiText" },
            "btnClaim": { "comp": 8, "type": "UiButton" },
            "objLock": { "obj": 6 },
            "objDraw": { "obj": 9 },
            "cd": { "comp": 7, "type": "UiText" },
            "reward": { "comp": 2, "type": "Reward" }
          }
        }
      ],
      "children": [
        {
          "id": 1,
          "name": "day",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [30, 0], "SizeDelta": [170, 70] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "Day 1",
                "FontSize": 40,
                "Color": "#FFFFFFFF",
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
          "name": "Cells",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [200, 0], "SizeDelta": [420, 140] } },
          "comps": [
            {
              "type": "UiHorizontalLayout",
              "fields": { "Spacing": 12, "ChildAlignment": "MiddleLeft", "ControlChildWidth": false, "ControlChildHeight": false, "ForceExpandWidth": false, "ForceExpandHeight": false }
            }
          ],
          "children": [
            {
              "id": 2,
              "name": "Reward",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [130, 130] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Sliced", "HitTarget": true } },
                { "type": "Reward", "fields": { "icon": { "comp": 3, "type": "UiImage" }, "num": { "comp": 4, "type": "UiText" }, "s": { "comp": 5, "type": "UiImage" } } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "id": 3,
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.15, 0.18], "AnchorMax": [0.85, 0.88], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "id": 4,
                  "name": "num",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 4], "SizeDelta": [-22, -8] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "x 1", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "LowerRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "id": 5,
                  "name": "s",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [2, -2], "SizeDelta": [41.6, 41.6] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_corner", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            }
          ]
        },
        {
          "id": 6,
          "name": "objLock",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#mask_round", "Mode": "Sliced", "Color": "#00000070", "HitTarget": false } }],
          "children": [
            {
              "name": "Lock",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-110, 16], "SizeDelta": [80, 80] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 7,
              "name": "cd",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-20, -40], "SizeDelta": [260, 44] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 30, "Color": "#FFE27AFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ]
            }
          ]
        },
        {
          "id": 8,
          "name": "btnClaim",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-30, 0], "SizeDelta": [230, 100] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_green", "Mode": "Sliced", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "Scale" } }
          ],
          "children": [
            {
              "name": "Text",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Claim", "FontSize": 40, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "95000141" } }
              ]
            }
          ]
        },
        {
          "id": 9,
          "name": "objDraw",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-100, 0], "SizeDelta": [130, 130] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Daily.atlas#claimed_mark", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        }
      ]
    }
  ]
}
