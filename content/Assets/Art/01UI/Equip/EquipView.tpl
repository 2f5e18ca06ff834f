{
  "objects": [
    {
      "name": "EquipView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [{ "type": "UIEquipWrap", "fields": { "layer": "POP", "uiAnim": "Spring", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false } }],
      "children": [
        {
          "name": "btnMask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000B0", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "None" } }
          ]
        },
        {
          "name": "Panel",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -10], "SizeDelta": [980, 1520] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 720], "SizeDelta": [760, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "txtTitle",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-60, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "",
                        "FontSize": 50,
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
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [440, 720], "SizeDelta": [96, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "imgEquip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-260, 500], "SizeDelta": [300, 300] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Simple", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [216, 216] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#eq_weapon_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "imgQuality",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [102, 102] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "imgType",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [79.56, 79.56] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "objQualityTag",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 4], "SizeDelta": [102, 102] } },
                  "children": [
                    {
                      "name": "imgQualityTag",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                    },
                    {
                      "name": "txtQualityLv",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "1",
                            "FontSize": 56,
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
                  "name": "imgS",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [102, 102] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "txtIntroduction",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [200, 540], "SizeDelta": [520, 180] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 32, "Color": "#FFFFFFFF", "Alignment": "UpperLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ]
            },
            {
              "name": "AttributeBg",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [200, 400], "SizeDelta": [520, 86] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgAttributeIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [50, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_atk", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtAttribute",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [-120, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "+0",
                        "FontSize": 48,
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
                }
              ]
            },
            {
              "name": "btnUndo",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [200, 300], "SizeDelta": [300, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_purple", "Mode": "Sliced", "HitTarget": true } },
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
                        "Text": "Downgrade",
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
                    { "type": "I18nText", "fields": { "key": "92200005" } }
                  ]
                }
              ]
            },
            {
              "name": "LvBarBg",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 200], "SizeDelta": [860, 60] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgLvBar",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_yellow", "Mode": "Filled", "Fill": "Horizontal", "FillAmount": 0, "HitTarget": false } }]
                },
                {
                  "name": "txtLv",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "1/1",
                        "FontSize": 38,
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
              "name": "PerkTitle",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [700, 60] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Perks",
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
                { "type": "I18nText", "fields": { "key": "92200006" } }
              ]
            },
            {
              "name": "txt1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [40, 50], "SizeDelta": [780, 72] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ],
              "children": [
                {
                  "name": "Line",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -6], "SizeDelta": [860, 4] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-44, 0], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "txt2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [40, -30], "SizeDelta": [780, 72] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ],
              "children": [
                {
                  "name": "Line",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -6], "SizeDelta": [860, 4] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-44, 0], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "txt3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [40, -110], "SizeDelta": [780, 72] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ],
              "children": [
                {
                  "name": "Line",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -6], "SizeDelta": [860, 4] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-44, 0], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "txt4",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [40, -190], "SizeDelta": [780, 72] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ],
              "children": [
                {
                  "name": "Line",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -6], "SizeDelta": [860, 4] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-44, 0], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "txt5",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [40, -270], "SizeDelta": [780, 72] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ],
              "children": [
                {
                  "name": "Line",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -6], "SizeDelta": [860, 4] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false } }]
                },
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-44, 0], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "CostBg",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -400], "SizeDelta": [860, 100] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "CoinIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtCoin",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [300, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "0/0",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "RichText": true
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "imgDrawingIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#scroll_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtDrawing",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [300, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "0/0",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "RichText": true
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "objMaxLevel",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -400], "SizeDelta": [860, 100] } },
              "children": [
                {
                  "name": "Ribbon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-240, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Sliced", "HitTarget": false } }]
                },
                {
                  "name": "Text",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -3], "SizeDelta": [-280, -26] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Max level",
                        "FontSize": 44,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200007" } }
                  ]
                }
              ]
            },
            {
              "name": "btnEquip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-310, -620], "SizeDelta": [280, 124] } },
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
                        "FontSize": 42,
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
            },
            {
              "name": "btnUnequip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-310, -620], "SizeDelta": [280, 124] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_red", "Mode": "Sliced", "HitTarget": true } },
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
                        "Text": "Unequip",
                        "FontSize": 42,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200004" } }
                  ]
                }
              ]
            },
            {
              "name": "btnLvUp",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -620], "SizeDelta": [280, 124] } },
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
                      "fields": {
                        "Text": "Level Up",
                        "FontSize": 42,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200001" } }
                  ]
                }
              ]
            },
            {
              "name": "btnMaxLv",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [310, -620], "SizeDelta": [280, 124] } },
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
                      "fields": {
                        "Text": "Max Level",
                        "FontSize": 42,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200002" } }
                  ]
                }
              ]
            }
          ]
        }
      ]
    }
  ]
}
