{
  "objects": [
    {
      "name": "EvolveC",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 260] } },
      "comps": [
        { "type": "UiLayoutElement", "fields": { "PreferredHeight": 260, "MinHeight": 260 } },
        {
          "type": "Evolve",
          "fields": {
            "lv": { "comp": 4, "type": "UiText" },
            "lvObj": { "obj": 3 },
            "line": { "comp": 2, "type": "UiImage" },
            "comBtn": { "comp": 5, "type": "UiButton" },
            "comIcon": { "comp": 6, "type": "UiImage" },
            "arrowsC": { "obj": 7 },
            "dnaObj": { "obj": 8 },
            "dnaBtn": { "comp": 9, "type": "UiButton" },
            "dnaIcon": { "comp": 10, "type": "UiImage" },
            "dnaLine": { "comp": 1, "type": "UiImage" },
            "arrowsD": { "obj": 11 }
          }
        }
      ],
      "children": [
        {
          "id": 1,
          "name": "dnaLine",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [260, 0], "SizeDelta": [24, 260] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#bar_grey", "Mode": "Sliced", "HitTarget": false } }]
        },
        {
          "id": 2,
          "name": "line",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-60, -110], "SizeDelta": [24, 130] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#bar_grey", "Mode": "Sliced", "HitTarget": false } }]
        },
        {
          "id": 3,
          "name": "lvObj",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-330, 40], "SizeDelta": [110, 110] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#tu_level_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
          "children": [
            {
              "id": 4,
              "name": "lv",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 5], "SizeDelta": [0, -10] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "1",
                    "FontSize": 40,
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
          "id": 5,
          "name": "comBtn",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-60, 40], "SizeDelta": [170, 170] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#com_bot_grey", "Mode": "Sliced", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "Scale" } }
          ],
          "children": [
            {
              "id": 6,
              "name": "comIcon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [120, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#jinhua_1001_gray", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 7,
              "name": "arrowsC",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-6, -6], "SizeDelta": [52, 52] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            }
          ]
        },
        {
          "id": 8,
          "name": "dnaObj",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [260, 40], "SizeDelta": [160, 160] } },
          "children": [
            {
              "id": 9,
              "name": "dnaBtn",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [160, 160] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#dna_bot_grey", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "id": 10,
                  "name": "dnaIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#jinhua_2001_gray", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "id": 11,
                  "name": "arrowsD",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-6, -6], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            }
          ]
        }
      ]
    }
  ]
}
