{
  "objects": [
    {
      "name": "SettingView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UISettingWrap",
          "fields": {
            "layer": "POP",
            "uiAnim": "Spring",
            "showMask": false,
            "clickMask": false,
            "dontDestroy": false,
            "isPlayAudio": true,
            "exclusive": false,
            "dLanguage": { "list": [{ "lang": "English", "text": "English" }, { "lang": "Chinese (Simplified)", "text": "简体中文" }] },
            "switchs": ["Assets/Art/02Atlas/Res/Setting.atlas#switch_on", "Assets/Art/02Atlas/Res/Setting.atlas#switch_off"]
          }
        }
      ],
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
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [880, 1420] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 50], "SizeDelta": [600, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Settings",
                        "FontSize": 52,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300018" } }
                  ]
                }
              ]
            },
            {
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [20, 20], "SizeDelta": [96, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "Row0",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -170], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_sound", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Sound",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300023" } }
                  ]
                },
                {
                  "name": "btnSound",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [150, 75] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#switch_on", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ]
                }
              ]
            },
            {
              "name": "Row1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -288], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_music", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Music",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300024" } }
                  ]
                },
                {
                  "name": "btnMusic",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [150, 75] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#switch_on", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ]
                }
              ]
            },
            {
              "name": "Row2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -406], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_vibration", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Vibration",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300025" } }
                  ]
                },
                {
                  "name": "btnVibration",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [150, 75] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#switch_on", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ]
                }
              ]
            },
            {
              "name": "Row3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -524], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_vfx", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Effects",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300026" } }
                  ]
                },
                {
                  "name": "btnVFX",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [150, 75] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#switch_on", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ]
                }
              ]
            },
            {
              "name": "Row4",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -642], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_joystick", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Joystick",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300027" } }
                  ]
                },
                {
                  "name": "btnJoystick",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [150, 75] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#switch_on", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ]
                }
              ]
            },
            {
              "name": "Row6",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -878], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_language", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Language",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300029" } }
                  ]
                },
                {
                  "name": "btnLanguage",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [300, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "txtLanhuage",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-32, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "",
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
                    },
                    {
                      "name": "NoArrow",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } }
                    }
                  ]
                }
              ]
            },
            {
              "name": "Row5",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -760], "SizeDelta": [780, 104] } },
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Setting.atlas#icon_graphics", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [100, 0], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Graphics",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300028" } }
                  ]
                },
                {
                  "name": "btnGraohics",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [300, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "txtGraohics",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-22, 0], "SizeDelta": [-76, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "",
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
                    },
                    {
                      "name": "transArrows",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-14, 0], "SizeDelta": [40, 40] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_down", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "objCheckbox",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, -6], "SizeDelta": [300, 300] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": true } }],
                      "children": [
                        {
                          "name": "btnMid",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -10], "SizeDelta": [280, 84] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_grey", "Mode": "Sliced", "HitTarget": true } },
                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                          ],
                          "children": [
                            {
                              "name": "Text",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -8] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "Medium",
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
                                { "type": "I18nText", "fields": { "key": "95000082" } }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "btnHigh",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -102], "SizeDelta": [280, 84] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_grey", "Mode": "Sliced", "HitTarget": true } },
                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                          ],
                          "children": [
                            {
                              "name": "Text",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -8] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "High",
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
                                { "type": "I18nText", "fields": { "key": "95000083" } }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "btnHD",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -194], "SizeDelta": [280, 84] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_grey", "Mode": "Sliced", "HitTarget": true } },
                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                          ],
                          "children": [
                            {
                              "name": "Text",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -8] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "HD",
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
                                { "type": "I18nText", "fields": { "key": "95000084" } }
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
              "name": "Info",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 40], "SizeDelta": [780, 300] } },
              "children": [
                {
                  "name": "UserId",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [780, 56] } },
                  "children": [
                    {
                      "name": "Label",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [300, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "User ID", "FontSize": 32, "Color": "#BFD4FFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300034" } }
                      ]
                    },
                    {
                      "name": "txtUserId",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [460, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "0", "FontSize": 32, "Color": "#FFFFFFFF", "Alignment": "MiddleRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnVersion",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -60], "SizeDelta": [780, 56] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "None" } }
                  ],
                  "children": [
                    {
                      "name": "txtVersion",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "", "FontSize": 32, "Color": "#BFD4FFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnPrivacy",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, -140], "SizeDelta": [360, 80] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_grey", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "Privacy policy",
                            "FontSize": 32,
                            "Color": "#FFFFFFFF",
                            "Alignment": "MiddleCenter",
                            "HitTarget": false,
                            "HorizontalOverflow": "Overflow",
                            "VerticalOverflow": "Overflow",
                            "Style": "Bold"
                          }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300030" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "txtMail",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [0, -140], "SizeDelta": [400, 80] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Contact us",
                        "FontSize": 34,
                        "Color": "#FFE36BFF",
                        "Alignment": "MiddleRight",
                        "HitTarget": true,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91300031" } }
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
