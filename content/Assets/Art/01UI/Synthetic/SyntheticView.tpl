{
  "objects": [
    {
      "name": "SyntheticView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UISyntheticWrap",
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
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [1040, 1840] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 850], "SizeDelta": [700, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-60, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Merge",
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
                    { "type": "I18nText", "fields": { "key": "92200011" } }
                  ]
                }
              ]
            },
            {
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [460, 850], "SizeDelta": [96, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "BarBg",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 620], "SizeDelta": [960, 280] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgCurEquip",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-375, 0], "SizeDelta": [190, 190] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Simple", "HitTarget": false } }]
                },
                {
                  "name": "Plus",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-258, 0], "SizeDelta": [44, 44] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#merge_plus", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "objSyntheticBar",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [960, 280] } },
                  "children": [
                    {
                      "name": "Slots",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-10, 0], "SizeDelta": [460, 200] } },
                      "children": [
                        {
                          "name": "imgSyntheticEquip",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-130, 0], "SizeDelta": [190, 190] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Simple", "HitTarget": false } }]
                        },
                        {
                          "name": "imgSyntheticEquip1",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [130, 0], "SizeDelta": [190, 190] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Simple", "HitTarget": false } }]
                        }
                      ]
                    }
                  ]
                },
                {
                  "name": "Arrow",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [248, 0], "SizeDelta": [44, 44] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#merge_arrow", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "imgNewEquip",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [375, 0], "SizeDelta": [190, 190] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "txtHint",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 400], "SizeDelta": [940, 150] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Select equipment to merge!",
                    "FontSize": 34,
                    "Color": "#FFFFFFFF",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Wrap",
                    "VerticalOverflow": "Overflow",
                    "RichText": true
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ]
            },
            {
              "name": "btnReselect",
              "scale": [0, 0, 1],
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-220, 270], "SizeDelta": [300, 100] } },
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
                        "Text": "Reselect",
                        "FontSize": 38,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200024" } }
                  ]
                }
              ]
            },
            {
              "name": "btnMerge",
              "scale": [0, 0, 1],
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [220, 270], "SizeDelta": [300, 100] } },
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
              "name": "Scroll",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -290], "SizeDelta": [980, 900] } },
              "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 2 }, "Viewport": { "obj": 1 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
              "children": [
                {
                  "id": 1,
                  "name": "Viewport",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                  "children": [
                    {
                      "id": 2,
                      "name": "transEquips",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [
                        {
                          "type": "UiGridLayout",
                          "fields": {
                            "CellSize": [180, 180],
                            "Spacing": [14, 18],
                            "Constraint": "FixedColumnCount",
                            "ConstraintCount": 5,
                            "ChildAlignment": "UpperCenter",
                            "Padding": { "Left": 6, "Right": 6, "Top": 10, "Bottom": 20 }
                          }
                        },
                        { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                      ]
                    }
                  ]
                }
              ]
            },
            {
              "name": "btnFiltrate",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-300, -830], "SizeDelta": [300, 110] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_purple", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "txtType",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-25, 0], "SizeDelta": [-90, -12] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "All",
                        "FontSize": 38,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200023" } }
                  ]
                },
                {
                  "name": "imgType",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-30, 0], "SizeDelta": [64, 64] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "imgArrows",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-40, 0], "SizeDelta": [44, 44] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btnOnekey",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [300, -830], "SizeDelta": [300, 110] } },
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
                        "Text": "Merge All",
                        "FontSize": 38,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200025" } }
                  ]
                }
              ]
            },
            {
              "name": "objFiltrateMenu",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [40, 150], "SizeDelta": [240, 700] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": true } }],
              "children": [
                {
                  "name": "btnAll",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -16], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "All",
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
                        { "type": "I18nText", "fields": { "key": "92200023" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnWeapon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -112], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "btnArmor",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -208], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#armor", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "btnNecklace",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -304], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#necklace", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "btnBelt",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -400], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#belt", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "btnGlove",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -496], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#glove", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "btnShoe",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -592], "SizeDelta": [200, 84] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#unchoose", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#shoe", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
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
