{
  "objects": [
    {
      "name": "AccessoriesView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIAccessoriesWrap",
          "fields": { "layer": "POP", "uiAnim": "Spring", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "Mask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000B0", "HitTarget": true } }]
        },
        {
          "name": "Panel",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [980, 1400] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 640], "SizeDelta": [700, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-60, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Accessories",
                        "FontSize": 50,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200009" } }
                  ]
                }
              ]
            },
            {
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [440, 640], "SizeDelta": [96, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "btnL1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, 400], "SizeDelta": [190, 190] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Lock",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-10, 10], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btnL2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, 170], "SizeDelta": [190, 190] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Lock",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-10, 10], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btnL3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, -60], "SizeDelta": [190, 190] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Lock",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-10, 10], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btnR1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, 400], "SizeDelta": [190, 190] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Lock",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-10, 10], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btnR2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, 170], "SizeDelta": [190, 190] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Lock",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-10, 10], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btnR3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, -60], "SizeDelta": [190, 190] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Lock",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-10, 10], "SizeDelta": [48, 48] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Hero",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 170], "SizeDelta": [420, 420] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFFFFF50", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "Stats",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -260], "SizeDelta": [860, 110] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "AtkIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_atk", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtAtk",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [280, 70] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "+0",
                        "FontSize": 42,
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
                  "name": "HpIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_hp", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtHP",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [280, 70] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "+0",
                        "FontSize": 42,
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
              "name": "txtIntroduce1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -400], "SizeDelta": [820, 110] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Accessories are coming soon.",
                    "FontSize": 36,
                    "Color": "#FFFFFFFF",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Wrap",
                    "VerticalOverflow": "Overflow"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "92200010" } }
              ]
            },
            {
              "name": "btnSynthesis",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-200, -580], "SizeDelta": [320, 124] } },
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
                        "Text": "Merge",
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
                    { "type": "I18nText", "fields": { "key": "92200011" } }
                  ]
                }
              ]
            },
            {
              "name": "btnMine",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [200, -580], "SizeDelta": [320, 124] } },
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
                        "Text": "My Accessories",
                        "FontSize": 36,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200015" } }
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
