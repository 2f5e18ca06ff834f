{
  "objects": [
    {
      "name": "UndoView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [{ "type": "UIUndoWrap", "fields": { "layer": "POP", "uiAnim": "Spring", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false } }],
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
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [920, 1240] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 580], "SizeDelta": [700, 120] } },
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
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [400, 580], "SizeDelta": [96, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "btnLv",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-110, 450], "SizeDelta": [180, 84] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#button_down_1", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Text",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -12] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Level",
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
                    { "type": "I18nText", "fields": { "key": "92200008" } }
                  ]
                }
              ]
            },
            {
              "name": "btnQuality",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [110, 450], "SizeDelta": [180, 84] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Synthetic.atlas#button_down_2", "Mode": "Sliced", "HitTarget": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Text",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -12] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Quality",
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
                    { "type": "I18nText", "fields": { "key": "92200019" } }
                  ]
                }
              ]
            },
            {
              "name": "imgEquip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 250], "SizeDelta": [240, 240] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Simple", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [172.8, 172.8] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#eq_weapon_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "imgQuality",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [81.6, 81.6] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "imgType",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [63.648, 63.648] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "imgQualityTagBot",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 4], "SizeDelta": [81.6, 81.6] } },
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
            },
            {
              "name": "Arrow",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 90], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_down", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "objDownBot",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -130], "SizeDelta": [840, 330] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } },
                {
                  "type": "UiHorizontalLayout",
                  "fields": {
                    "Spacing": 40,
                    "ChildAlignment": "UpperCenter",
                    "Padding": { "Left": 0, "Right": 0, "Top": 50, "Bottom": 0 },
                    "ControlChildWidth": false,
                    "ControlChildHeight": false,
                    "ForceExpandWidth": false,
                    "ForceExpandHeight": false
                  }
                }
              ],
              "children": [
                {
                  "name": "ResultSlot",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-300, 20], "SizeDelta": [170, 250] } },
                  "children": [
                    {
                      "name": "imgEquip1",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 45], "SizeDelta": [160, 160] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Simple", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "imgEquipIcon",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [115.2, 115.2] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#eq_weapon_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "imgTag",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [54.4, 54.4] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "imgTagIcon",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [42.432, 42.432] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "imgQualityTagBot1",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 4], "SizeDelta": [54.4, 54.4] } },
                          "children": [
                            {
                              "name": "imgQualityTag1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                            },
                            {
                              "name": "txtQualityLv1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "1",
                                    "FontSize": 29,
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
                      "name": "ResultLv",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -75], "SizeDelta": [200, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "LV.1",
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
                  "name": "imgComEquip",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-100, 20], "SizeDelta": [150, 150] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality4_big", "Mode": "Simple", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "imgComIcon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_blue", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "txtNumCE",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -125], "SizeDelta": [200, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "x 0",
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
                  "name": "objCoinBot",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [100, 20], "SizeDelta": [170, 250] } },
                  "children": [
                    {
                      "name": "CoinFrame",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 50], "SizeDelta": [150, 150] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_3_big", "Mode": "Simple", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "CoinIcon",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "txtNumC",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -75], "SizeDelta": [200, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "x 0",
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
                  "name": "objDrawingBot",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [300, 20], "SizeDelta": [170, 250] } },
                  "children": [
                    {
                      "name": "DrawingFrame",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 50], "SizeDelta": [150, 150] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_2_big", "Mode": "Simple", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "imgDrawingIcon",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [110, 110] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#scroll_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "txtNumD",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -75], "SizeDelta": [200, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "x 0",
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
                }
              ]
            },
            {
              "name": "Notice",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -130], "SizeDelta": [840, 330] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "txtMinLv",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-80, -40] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 40, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "btnDown",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -490], "SizeDelta": [340, 124] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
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
                    { "type": "I18nText", "fields": { "key": "92200005" } }
                  ]
                },
                {
                  "name": "txtDown",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 130], "SizeDelta": [820, 90] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 32, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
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
}
