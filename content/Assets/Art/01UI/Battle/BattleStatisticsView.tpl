{
  "objects": [
    {
      "name": "BattleStatisticsView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIBattleStatisticsWrap",
          "fields": { "layer": "POP", "uiAnim": "Spring", "showMask": true, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false }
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
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [900, 1340] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 50], "SizeDelta": [720, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "",
                        "FontSize": 52,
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
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Damage",
                        "FontSize": 56,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91210008" } }
                  ]
                }
              ]
            },
            {
              "name": "WeaponLayout",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -130], "SizeDelta": [776, 502] } },
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 56] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Weapons",
                        "FontSize": 38,
                        "Color": "#FFE9A8FF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91210003" } }
                  ]
                },
                {
                  "name": "Layout",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -64], "SizeDelta": [776, 438] } },
                  "children": [
                    {
                      "name": "Row1",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, 0], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 1, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 1,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 2, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 2,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 3, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 3,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 4, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 4,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 5, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 5,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 6 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 6,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row2",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [396, 0], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 7, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 7,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 8, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 8,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 9, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 9,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 10, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 10,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 11, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 11,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 12 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 12,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row3",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, -146], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 13, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 13,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 14, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 14,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 15, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 15,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 16, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 16,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 17, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 17,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 18 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 18,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row4",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [396, -146], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 19, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 19,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 20, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 20,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 21, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 21,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 22, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 22,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 23, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 23,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 24 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 24,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row5",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, -292], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 25, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 25,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 26, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 26,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 27, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 27,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 28, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 28,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 29, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 29,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 30 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 30,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row6",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [396, -292], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 31, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 31,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 32, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 32,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 33, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 33,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 34, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 34,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 35, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 35,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 36 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 36,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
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
              "name": "SuppliesLayout",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -640], "SizeDelta": [776, 502] } },
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 56] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Skills",
                        "FontSize": 38,
                        "Color": "#FFE9A8FF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91210004" } }
                  ]
                },
                {
                  "name": "Layout",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -64], "SizeDelta": [776, 438] } },
                  "children": [
                    {
                      "name": "Row1",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, 0], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 37, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 37,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 38, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 38,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 39, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 39,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 40, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 40,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 41, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 41,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 42 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 42,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row2",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [396, 0], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 43, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 43,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 44, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 44,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 45, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 45,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 46, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 46,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 47, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 47,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 48 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 48,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row3",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, -146], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 49, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 49,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 50, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 50,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 51, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 51,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 52, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 52,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 53, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 53,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 54 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 54,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row4",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [396, -146], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 55, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 55,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 56, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 56,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 57, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 57,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 58, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 58,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 59, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 59,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 60 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 60,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row5",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [0, -292], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 61, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 61,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 62, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 62,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 63, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 63,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 64, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 64,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 65, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 65,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 66 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 66,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                },
                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Row6",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [396, -292], "SizeDelta": [380, 130] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Slot",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [12, 0], "SizeDelta": [108, 108] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "Icon",
                              "active": false,
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            }
                          ]
                        },
                        {
                          "name": "LvGroup",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -16], "SizeDelta": [200, 36] } },
                          "children": [
                            {
                              "name": "Pip1",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 67, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 67,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip2",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [40, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 68, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 68,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip3",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 69, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 69,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip4",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 70, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 70,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            },
                            {
                              "name": "Pip5",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [34, 34] } },
                              "comps": [
                                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "HitTarget": false, "PreserveAspect": true } },
                                { "type": "UiToggle", "fields": { "Graphic": { "comp": 71, "type": "UiImage" }, "IsOn": false, "Interactable": false, "Transition": "None" } }
                              ],
                              "children": [
                                {
                                  "id": 71,
                                  "name": "Checkmark",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                }
                              ]
                            }
                          ]
                        },
                        {
                          "name": "MaxLv",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [132, -10], "SizeDelta": [150, 48] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "name": "HarmSlider",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [132, 18], "SizeDelta": [160, 32] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                            { "type": "UiSlider", "fields": { "FillRect": { "obj": 72 }, "Interactable": false, "Transition": "None", "Value": 0 } }
                          ],
                          "children": [
                            {
                              "name": "FillArea",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                              "children": [
                                {
                                  "id": 72,
                                  "name": "Fill",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_red", "Mode": "Sliced", "HitTarget": false } }]
                                }
                              ]
                            },
                            {
                              "name": "PosLabel",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [10, 0], "SizeDelta": [80, 32] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": { "Text": "0%", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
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
              "name": "btnHome",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [-200, 90], "SizeDelta": [340, 120] } },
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
                      "fields": { "Text": "Leave", "FontSize": 46, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91210006" } }
                  ]
                }
              ]
            },
            {
              "name": "btnBack",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [200, 90], "SizeDelta": [340, 120] } },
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
                      "fields": { "Text": "Back", "FontSize": 46, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91210009" } }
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
