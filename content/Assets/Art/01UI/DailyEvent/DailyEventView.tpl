{
  "objects": [
    {
      "name": "DailyEventView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIDailyEventWrap",
          "fields": { "layer": "UI", "uiAnim": "Spring", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "Bg",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bg_dark", "Mode": "Simple", "HitTarget": true } }]
        },
        {
          "name": "Header",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 160] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "Level",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [80, -75], "SizeDelta": [110, 110] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#tu_level_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
              "children": [
                {
                  "name": "txtLv",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "1",
                        "FontSize": 48,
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
              "name": "Exp",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 0.5], "AnchoredPosition": [140, -120], "SizeDelta": [200, 26] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgExp",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-6, -6] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_blue", "Mode": "Filled", "Fill": "Horizontal", "FillAmount": 0.3, "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "Vit",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-120, -70], "SizeDelta": [250, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_power_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtVit",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [30, 0], "SizeDelta": [-80, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "0", "FontSize": 36, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "txtVitCD",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -18], "SizeDelta": [240, 30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 24, "Color": "#B8F0A0FF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "Coin",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [150, -70], "SizeDelta": [250, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtCoin",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [30, 0], "SizeDelta": [-80, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "0", "FontSize": 36, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "Diamond",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [410, -70], "SizeDelta": [250, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtDiamond",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [30, 0], "SizeDelta": [-80, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "0", "FontSize": 36, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            }
          ]
        },
        {
          "name": "Ribbon",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 620], "SizeDelta": [700, 130] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "Title",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -3], "SizeDelta": [-80, -46] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Gold Mine",
                    "FontSize": 60,
                    "Color": "#FFFFFFFF",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Overflow",
                    "VerticalOverflow": "Overflow",
                    "Style": "Bold"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "95100007" } }
              ]
            }
          ]
        },
        {
          "name": "transContent",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 180], "SizeDelta": [760, 760] } },
          "children": [
            {
              "name": "Rays",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#rays", "Mode": "Simple", "Color": "#FFE27AA0", "HitTarget": false } }]
            },
            {
              "name": "Mine",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [420, 420] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            }
          ]
        },
        {
          "name": "txtNum",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -300], "SizeDelta": [900, 70] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "Challenges left 0",
                "FontSize": 44,
                "Color": "#FFFFFFFF",
                "Alignment": "MiddleCenter",
                "HitTarget": false,
                "HorizontalOverflow": "Overflow",
                "VerticalOverflow": "Overflow"
              }
            },
            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
          ]
        },
        {
          "name": "btnStart",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -460], "SizeDelta": [420, 140] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "Scale" } }
          ],
          "children": [
            {
              "name": "Text",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Start", "FontSize": 52, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "95100008" } }
              ]
            },
            {
              "name": "Tag",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-10, -10], "SizeDelta": [80, 56] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "txtTag",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "0",
                        "FontSize": 34,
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
        },
        {
          "name": "txtCD",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -600], "SizeDelta": [900, 60] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "Time Left:00:00:00",
                "FontSize": 40,
                "Color": "#B8F0A0FF",
                "Alignment": "MiddleCenter",
                "HitTarget": false,
                "HorizontalOverflow": "Overflow",
                "VerticalOverflow": "Overflow"
              }
            },
            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
          ]
        },
        {
          "name": "btnClose",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [90, 100], "SizeDelta": [120, 120] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_back", "HitTarget": true, "PreserveAspect": true } },
            { "type": "UiButton", "fields": { "Transition": "Scale" } }
          ]
        }
      ]
    }
  ]
}
