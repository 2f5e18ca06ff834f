{
  "objects": [
    {
      "name": "FundView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIFundWrap",
          "fields": {
            "layer": "POP",
            "uiAnim": "None",
            "showMask": false,
            "clickMask": false,
            "dontDestroy": false,
            "isPlayAudio": true,
            "exclusive": false,
            "fundPage": [{ "comp": 5, "type": "FundPage" }, { "comp": 19, "type": "FundPage" }, { "comp": 33, "type": "FundPage" }],
            "gray": true,
            "grayColor": "#9A9AA8FF"
          }
        }
      ],
      "children": [
        {
          "name": "btnMask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bg_dark", "Mode": "Sliced", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "None" } }
          ]
        },
        {
          "name": "TopBar",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 170] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "Level",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [20, -4], "SizeDelta": [110, 110] } },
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
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [130, -4], "SizeDelta": [120, 26] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgExp",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-6, -6] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_blue", "Mode": "Filled", "Fill": "Horizontal", "FillAmount": 0.5, "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "btnVit",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [280, -4], "SizeDelta": [230, 80] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [-6, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_stamina", "PreserveAspect": true, "HitTarget": false } }]
                },
                {
                  "name": "txtVit",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [26, 0], "SizeDelta": [-76, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "30/30",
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
                },
                {
                  "name": "txtVitCD",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -16], "SizeDelta": [220, 30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 24, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "transVit",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } }
                }
              ]
            },
            {
              "name": "btnDiamond",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [810, -4], "SizeDelta": [230, 80] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [-6, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "PreserveAspect": true, "HitTarget": false } }]
                },
                {
                  "name": "txtDiamond",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [26, 0], "SizeDelta": [-76, 0] } },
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
            },
            {
              "name": "btnCoin",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [540, -4], "SizeDelta": [250, 80] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [-6, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "PreserveAspect": true, "HitTarget": false } }]
                },
                {
                  "name": "txtCoin",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [26, 0], "SizeDelta": [-76, 0] } },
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
            },
            {
              "name": "txtCount",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -70], "SizeDelta": [10, 10] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ]
            }
          ]
        },
        {
          "name": "Banner",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -190], "SizeDelta": [1000, 270] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#fund_banner", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "Icon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [180, 180] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#icon_fund", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "Title",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [250, -40], "SizeDelta": [700, 80] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Level Funds",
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
                { "type": "I18nText", "fields": { "key": "90704027" } }
              ]
            },
            {
              "name": "Des",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [250, -130], "SizeDelta": [700, 100] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Level up to claim a reward on every open track.",
                    "FontSize": 34,
                    "Color": "#FFFFFFE0",
                    "Alignment": "UpperLeft",
                    "HitTarget": false,
                    "HorizontalOverflow": "Wrap",
                    "VerticalOverflow": "Overflow"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "90704028" } }
              ]
            }
          ]
        },
        {
          "id": 1,
          "name": "Tabs",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -520], "SizeDelta": [960, 110] } },
          "comps": [{ "type": "UiToggleGroup" }],
          "children": [
            {
              "name": "toggle1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-320, 0], "SizeDelta": [300, 100] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_off", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiToggle", "fields": { "Graphic": { "comp": 2, "type": "UiImage" }, "IsOn": true, "Transition": "Scale", "Group": { "comp": 1, "type": "UiToggleGroup" } } }
              ],
              "children": [
                {
                  "id": 2,
                  "name": "Checkmark",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_on", "Mode": "Sliced", "HitTarget": false } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Growth",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "90704020" } }
                  ]
                }
              ]
            },
            {
              "name": "toggle2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [300, 100] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_off", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiToggle", "fields": { "Graphic": { "comp": 3, "type": "UiImage" }, "IsOn": false, "Transition": "Scale", "Group": { "comp": 1, "type": "UiToggleGroup" } } }
              ],
              "children": [
                {
                  "id": 3,
                  "name": "Checkmark",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_on", "Mode": "Sliced", "HitTarget": false } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Elite",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "90704021" } }
                  ]
                }
              ]
            },
            {
              "name": "toggle3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [320, 0], "SizeDelta": [300, 100] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_off", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiToggle", "fields": { "Graphic": { "comp": 4, "type": "UiImage" }, "IsOn": false, "Transition": "Scale", "Group": { "comp": 1, "type": "UiToggleGroup" } } }
              ],
              "children": [
                {
                  "id": 4,
                  "name": "Checkmark",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_on", "Mode": "Sliced", "HitTarget": false } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Expert",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "90704022" } }
                  ]
                }
              ]
            }
          ]
        },
        {
          "name": "Heads",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -610], "SizeDelta": [1000, 60] } },
          "children": [
            {
              "name": "Level",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [200, 50] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Level", "FontSize": 32, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "90704026" } }
              ]
            },
            {
              "name": "Free",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-130, 0], "SizeDelta": [220, 50] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Free", "FontSize": 32, "Color": "#B8F0A0FF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "90704023" } }
              ]
            },
            {
              "name": "Track1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [110, 0], "SizeDelta": [220, 50] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Advanced", "FontSize": 32, "Color": "#FFE27AFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "90704024" } }
              ]
            },
            {
              "name": "Track2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [350, 0], "SizeDelta": [220, 50] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Premium", "FontSize": 32, "Color": "#F0A0FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "90704025" } }
              ]
            }
          ]
        },
        {
          "id": 5,
          "name": "Growth",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -305], "SizeDelta": [-80, -690] } },
          "comps": [
            {
              "type": "FundPage",
              "fields": {
                "content": { "obj": 7 },
                "idxItem": { "obj": 16 },
                "line": { "obj": 11 },
                "pos": { "comp": 12, "type": "UiImage" },
                "column": [{ "obj": 13 }, { "obj": 14 }, { "obj": 15 }],
                "columnBg": [{ "obj": 8 }, { "obj": 9 }, { "obj": 10 }],
                "item": { "obj": 17 },
                "groupType": 1
              }
            }
          ],
          "children": [
            {
              "name": "Scroll",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 7 }, "Viewport": { "obj": 6 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
              "children": [
                {
                  "id": 6,
                  "name": "Viewport",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                  "children": [
                    {
                      "id": 7,
                      "name": "Content",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "children": [
                        {
                          "id": 8,
                          "name": "columnBg0",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-130, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 9,
                          "name": "columnBg1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [110, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 10,
                          "name": "columnBg2",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [350, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 11,
                          "name": "line",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [16, 100] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }]
                        },
                        {
                          "id": 12,
                          "name": "pos",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-370, -42], "SizeDelta": [10, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_yellow", "Mode": "Sliced", "HitTarget": false } }]
                        },
                        {
                          "id": 13,
                          "name": "column0",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-130, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 14,
                          "name": "column1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [110, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 15,
                          "name": "column2",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [350, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 16,
                          "name": "idxItem",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [120, 120] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                          "children": [
                            {
                              "name": "NumLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "5",
                                    "FontSize": 44,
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
                  ]
                }
              ]
            },
            {
              "id": 17,
              "name": "item",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -600], "SizeDelta": [170, 170] } },
              "children": [
                {
                  "name": "Select",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE27AFF", "HitTarget": false } }]
                },
                {
                  "name": "ItemBox",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Sliced", "HitTarget": true } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.14, 0.2], "AnchorMax": [0.86, 0.9], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "TxtCount",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-4, 2], "SizeDelta": [-20, -4] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "0",
                        "FontSize": 34,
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
                },
                {
                  "name": "Mask",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#00000090", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "Done",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [90, 90] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#fund_claimed", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "Lock",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-6, -6], "SizeDelta": [56, 56] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#icon_fund_lock", "HitTarget": false, "PreserveAspect": true } },
                    { "type": "UiToggle", "fields": { "Graphic": { "comp": 18, "type": "UiImage" }, "IsOn": true, "Interactable": false, "Transition": "None" } }
                  ],
                  "children": [
                    {
                      "id": 18,
                      "name": "Checkmark",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                }
              ]
            }
          ]
        },
        {
          "id": 19,
          "name": "Elite",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -305], "SizeDelta": [-80, -690] } },
          "comps": [
            {
              "type": "FundPage",
              "fields": {
                "content": { "obj": 21 },
                "idxItem": { "obj": 30 },
                "line": { "obj": 25 },
                "pos": { "comp": 26, "type": "UiImage" },
                "column": [{ "obj": 27 }, { "obj": 28 }, { "obj": 29 }],
                "columnBg": [{ "obj": 22 }, { "obj": 23 }, { "obj": 24 }],
                "item": { "obj": 31 },
                "groupType": 2
              }
            }
          ],
          "children": [
            {
              "name": "Scroll",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 21 }, "Viewport": { "obj": 20 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
              "children": [
                {
                  "id": 20,
                  "name": "Viewport",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                  "children": [
                    {
                      "id": 21,
                      "name": "Content",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "children": [
                        {
                          "id": 22,
                          "name": "columnBg0",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-130, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 23,
                          "name": "columnBg1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [110, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 24,
                          "name": "columnBg2",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [350, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 25,
                          "name": "line",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [16, 100] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }]
                        },
                        {
                          "id": 26,
                          "name": "pos",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-370, -42], "SizeDelta": [10, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_yellow", "Mode": "Sliced", "HitTarget": false } }]
                        },
                        {
                          "id": 27,
                          "name": "column0",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-130, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 28,
                          "name": "column1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [110, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 29,
                          "name": "column2",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [350, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 30,
                          "name": "idxItem",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [120, 120] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                          "children": [
                            {
                              "name": "NumLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "5",
                                    "FontSize": 44,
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
                  ]
                }
              ]
            },
            {
              "id": 31,
              "name": "item",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -600], "SizeDelta": [170, 170] } },
              "children": [
                {
                  "name": "Select",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE27AFF", "HitTarget": false } }]
                },
                {
                  "name": "ItemBox",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Sliced", "HitTarget": true } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.14, 0.2], "AnchorMax": [0.86, 0.9], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "TxtCount",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-4, 2], "SizeDelta": [-20, -4] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "0",
                        "FontSize": 34,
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
                },
                {
                  "name": "Mask",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#00000090", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "Done",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [90, 90] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#fund_claimed", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "Lock",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-6, -6], "SizeDelta": [56, 56] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#icon_fund_lock", "HitTarget": false, "PreserveAspect": true } },
                    { "type": "UiToggle", "fields": { "Graphic": { "comp": 32, "type": "UiImage" }, "IsOn": true, "Interactable": false, "Transition": "None" } }
                  ],
                  "children": [
                    {
                      "id": 32,
                      "name": "Checkmark",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                }
              ]
            }
          ]
        },
        {
          "id": 33,
          "name": "Expert",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -305], "SizeDelta": [-80, -690] } },
          "comps": [
            {
              "type": "FundPage",
              "fields": {
                "content": { "obj": 35 },
                "idxItem": { "obj": 44 },
                "line": { "obj": 39 },
                "pos": { "comp": 40, "type": "UiImage" },
                "column": [{ "obj": 41 }, { "obj": 42 }, { "obj": 43 }],
                "columnBg": [{ "obj": 36 }, { "obj": 37 }, { "obj": 38 }],
                "item": { "obj": 45 },
                "groupType": 3
              }
            }
          ],
          "children": [
            {
              "name": "Scroll",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 35 }, "Viewport": { "obj": 34 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
              "children": [
                {
                  "id": 34,
                  "name": "Viewport",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                  "children": [
                    {
                      "id": 35,
                      "name": "Content",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "children": [
                        {
                          "id": 36,
                          "name": "columnBg0",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-130, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 37,
                          "name": "columnBg1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [110, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 38,
                          "name": "columnBg2",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [350, 0], "SizeDelta": [210, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF30", "HitTarget": false } }]
                        },
                        {
                          "id": 39,
                          "name": "line",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [16, 100] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }]
                        },
                        {
                          "id": 40,
                          "name": "pos",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-370, -42], "SizeDelta": [10, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_yellow", "Mode": "Sliced", "HitTarget": false } }]
                        },
                        {
                          "id": 41,
                          "name": "column0",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-130, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 42,
                          "name": "column1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [110, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 43,
                          "name": "column2",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [350, 0], "SizeDelta": [200, 0] } },
                          "comps": [
                            {
                              "type": "UiVerticalLayout",
                              "fields": {
                                "Spacing": 100,
                                "ChildAlignment": "UpperCenter",
                                "ControlChildWidth": false,
                                "ControlChildHeight": false,
                                "ForceExpandWidth": false,
                                "ForceExpandHeight": false,
                                "Padding": { "Top": 42 }
                              }
                            }
                          ]
                        },
                        {
                          "id": 44,
                          "name": "idxItem",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-370, 0], "SizeDelta": [120, 120] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                          "children": [
                            {
                              "name": "NumLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "5",
                                    "FontSize": 44,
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
                  ]
                }
              ]
            },
            {
              "id": 45,
              "name": "item",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -600], "SizeDelta": [170, 170] } },
              "children": [
                {
                  "name": "Select",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE27AFF", "HitTarget": false } }]
                },
                {
                  "name": "ItemBox",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Sliced", "HitTarget": true } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.14, 0.2], "AnchorMax": [0.86, 0.9], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "TxtCount",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-4, 2], "SizeDelta": [-20, -4] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "0",
                        "FontSize": 34,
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
                },
                {
                  "name": "Mask",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#00000090", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "Done",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [90, 90] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#fund_claimed", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "Lock",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-6, -6], "SizeDelta": [56, 56] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Fund.atlas#icon_fund_lock", "HitTarget": false, "PreserveAspect": true } },
                    { "type": "UiToggle", "fields": { "Graphic": { "comp": 46, "type": "UiImage" }, "IsOn": true, "Interactable": false, "Transition": "None" } }
                  ],
                  "children": [
                    {
                      "id": 46,
                      "name": "Checkmark",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                }
              ]
            }
          ]
        },
        {
          "name": "btnClose",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-50, -200], "SizeDelta": [100, 100] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
            { "type": "UiButton", "fields": { "Transition": "Scale" } }
          ]
        },
        {
          "name": "imgBubble",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [560, 240] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Items.atlas#txt_bubble", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "txtInfoTitle",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -20], "SizeDelta": [-40, 56] } },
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
              "name": "txtInfoDetails",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -32], "SizeDelta": [-48, -104] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "UpperLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                }
              ]
            }
          ]
        }
      ]
    }
  ]
}
