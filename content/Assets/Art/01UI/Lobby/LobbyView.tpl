{
  "objects": [
    {
      "name": "LobbyView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        { "type": "UILobbyWrap", "fields": { "layer": "UI", "uiAnim": "None", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": false, "exclusive": false } },
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bg_blue", "HitTarget": false } }
      ],
      "children": [
        {
          "name": "pager",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 10], "SizeDelta": [0, -360] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "LobbyPager" }],
          "children": [
            {
              "name": "Strip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "children": [
                {
                  "name": "Shop1Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "Shop1PageWrap" }],
                  "children": [
                    {
                      "name": "scroll",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                              "name": "content",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiVerticalLayout",
                                  "fields": {
                                    "Spacing": 30,
                                    "ChildAlignment": "UpperCenter",
                                    "Padding": { "Left": 0, "Right": 0, "Top": 30, "Bottom": 60 },
                                    "ControlChildWidth": true,
                                    "ControlChildHeight": false,
                                    "ForceExpandWidth": true,
                                    "ForceExpandHeight": false
                                  }
                                },
                                { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                              ],
                              "children": [
                                {
                                  "name": "Packs",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 500] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 500, "MinHeight": 500 } }],
                                  "children": [
                                    {
                                      "name": "Plate",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [-40, -40] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFD0", "HitTarget": false } }]
                                    },
                                    {
                                      "name": "Title",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [620, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "Title",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Level Gifts",
                                                "FontSize": 46,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400001" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "packContent",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -120], "SizeDelta": [960, 0] } },
                                      "comps": [
                                        { "type": "UiGridLayout", "fields": { "CellSize": [460, 340], "Spacing": [30, 24], "Constraint": "FixedColumnCount", "ConstraintCount": 2, "ChildAlignment": "UpperCenter" } },
                                        { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                                      ]
                                    }
                                  ]
                                },
                                {
                                  "name": "dailyShop",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 960] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 960, "MinHeight": 960 } }],
                                  "children": [
                                    {
                                      "name": "Plate",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [-40, -40] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFD0", "HitTarget": false } }]
                                    },
                                    {
                                      "name": "Title",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [620, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "Title",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Daily Shop",
                                                "FontSize": 46,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400002" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "txtDailyCD",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -112], "SizeDelta": [800, 50] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": { "Text": "", "FontSize": 32, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                        },
                                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                      ]
                                    },
                                    {
                                      "name": "SlotFree",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, -350], "SizeDelta": [320, 380] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "FreeName",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Free Diamonds",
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
                                            { "type": "I18nText", "fields": { "key": "91400011" } }
                                          ]
                                        },
                                        {
                                          "name": "btnFree",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_green", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Video",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-86, 0], "SizeDelta": [56, 56] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#icon_video", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "txtBtnFree",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [27, 0], "SizeDelta": [-74, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Free",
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
                                          "name": "objMaskFree",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000A8", "HitTarget": true } }],
                                          "children": [
                                            {
                                              "name": "Check",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [110, 110] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#checkbox_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Sold",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [300, 60] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Sold out",
                                                    "FontSize": 38,
                                                    "Color": "#D8E6FFFF",
                                                    "Alignment": "MiddleCenter",
                                                    "HitTarget": false,
                                                    "HorizontalOverflow": "Overflow",
                                                    "VerticalOverflow": "Overflow",
                                                    "Style": "Bold"
                                                  }
                                                },
                                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                                { "type": "I18nText", "fields": { "key": "91400012" } }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "SlotC0",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -350], "SizeDelta": [320, 380] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "txtNameC0",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -46], "SizeDelta": [290, 70] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow", "Style": "Bold" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        },
                                        {
                                          "name": "Tag",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [14, 30], "SizeDelta": [120, 64] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                          "children": [
                                            {
                                              "name": "txtTagC0",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 3], "SizeDelta": [0, -6] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "",
                                                    "FontSize": 28,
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
                                          "name": "btnCoin0",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "txtPriceC0",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "x 0",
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
                                          "name": "objMaskC0",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000A8", "HitTarget": true } }],
                                          "children": [
                                            {
                                              "name": "Check",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [110, 110] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#checkbox_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Sold",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [300, 60] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Sold out",
                                                    "FontSize": 38,
                                                    "Color": "#D8E6FFFF",
                                                    "Alignment": "MiddleCenter",
                                                    "HitTarget": false,
                                                    "HorizontalOverflow": "Overflow",
                                                    "VerticalOverflow": "Overflow",
                                                    "Style": "Bold"
                                                  }
                                                },
                                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                                { "type": "I18nText", "fields": { "key": "91400012" } }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "SlotD0",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, -350], "SizeDelta": [320, 380] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "txtNameD0",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -46], "SizeDelta": [290, 70] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow", "Style": "Bold" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        },
                                        {
                                          "name": "Tag",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [14, 30], "SizeDelta": [120, 64] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                          "children": [
                                            {
                                              "name": "txtTagD0",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 3], "SizeDelta": [0, -6] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "",
                                                    "FontSize": 28,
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
                                          "name": "btnDiamond0",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "txtPriceD0",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "x 0",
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
                                          "name": "objMaskD0",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000A8", "HitTarget": true } }],
                                          "children": [
                                            {
                                              "name": "Check",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [110, 110] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#checkbox_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Sold",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [300, 60] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Sold out",
                                                    "FontSize": 38,
                                                    "Color": "#D8E6FFFF",
                                                    "Alignment": "MiddleCenter",
                                                    "HitTarget": false,
                                                    "HorizontalOverflow": "Overflow",
                                                    "VerticalOverflow": "Overflow",
                                                    "Style": "Bold"
                                                  }
                                                },
                                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                                { "type": "I18nText", "fields": { "key": "91400012" } }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "SlotC1",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, -750], "SizeDelta": [320, 380] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "txtNameC1",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -46], "SizeDelta": [290, 70] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow", "Style": "Bold" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        },
                                        {
                                          "name": "Tag",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [14, 30], "SizeDelta": [120, 64] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                          "children": [
                                            {
                                              "name": "txtTagC1",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 3], "SizeDelta": [0, -6] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "",
                                                    "FontSize": 28,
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
                                          "name": "btnCoin1",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "txtPriceC1",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "x 0",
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
                                          "name": "objMaskC1",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000A8", "HitTarget": true } }],
                                          "children": [
                                            {
                                              "name": "Check",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [110, 110] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#checkbox_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Sold",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [300, 60] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Sold out",
                                                    "FontSize": 38,
                                                    "Color": "#D8E6FFFF",
                                                    "Alignment": "MiddleCenter",
                                                    "HitTarget": false,
                                                    "HorizontalOverflow": "Overflow",
                                                    "VerticalOverflow": "Overflow",
                                                    "Style": "Bold"
                                                  }
                                                },
                                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                                { "type": "I18nText", "fields": { "key": "91400012" } }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "SlotAcc",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -750], "SizeDelta": [320, 380] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "txtNameAcc",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -46], "SizeDelta": [290, 70] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow", "Style": "Bold" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        },
                                        {
                                          "name": "btnAcc",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "txtPriceAcc",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "x 0",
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
                                          "name": "objMaskAcc",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000A8", "HitTarget": true } }],
                                          "children": [
                                            {
                                              "name": "Check",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [110, 110] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#checkbox_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Sold",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [300, 60] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Sold out",
                                                    "FontSize": 38,
                                                    "Color": "#D8E6FFFF",
                                                    "Alignment": "MiddleCenter",
                                                    "HitTarget": false,
                                                    "HorizontalOverflow": "Overflow",
                                                    "VerticalOverflow": "Overflow",
                                                    "Style": "Bold"
                                                  }
                                                },
                                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                                { "type": "I18nText", "fields": { "key": "91400012" } }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "SlotD1",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, -750], "SizeDelta": [320, 380] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "txtNameD1",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -46], "SizeDelta": [290, 70] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow", "Style": "Bold" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        },
                                        {
                                          "name": "Tag",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [14, 30], "SizeDelta": [120, 64] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                          "children": [
                                            {
                                              "name": "txtTagD1",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 3], "SizeDelta": [0, -6] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "",
                                                    "FontSize": 28,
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
                                          "name": "btnDiamond1",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "txtPriceD1",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "x 0",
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
                                          "name": "objMaskD1",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000A8", "HitTarget": true } }],
                                          "children": [
                                            {
                                              "name": "Check",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [110, 110] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#checkbox_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Sold",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [300, 60] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Sold out",
                                                    "FontSize": 38,
                                                    "Color": "#D8E6FFFF",
                                                    "Alignment": "MiddleCenter",
                                                    "HitTarget": false,
                                                    "HorizontalOverflow": "Overflow",
                                                    "VerticalOverflow": "Overflow",
                                                    "Style": "Bold"
                                                  }
                                                },
                                                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                                { "type": "I18nText", "fields": { "key": "91400012" } }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    }
                                  ]
                                },
                                {
                                  "name": "sEquipShop",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 640] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 640, "MinHeight": 640 } }],
                                  "children": [
                                    {
                                      "name": "Plate",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [-40, -40] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFD0", "HitTarget": false } }]
                                    },
                                    {
                                      "name": "Title",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [620, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "Title",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "S-grade Gift",
                                                "FontSize": 46,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400003" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "txtSCD",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -112], "SizeDelta": [800, 50] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": { "Text": "", "FontSize": 32, "Color": "#FFD27AFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                        },
                                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                      ]
                                    },
                                    {
                                      "name": "Rays",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-250, -330], "SizeDelta": [380, 380] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#rays", "Mode": "Simple", "Color": "#FFD27A70", "HitTarget": false, "PreserveAspect": true } }]
                                    },
                                    {
                                      "name": "Chest",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-250, -330], "SizeDelta": [280, 280] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#box_s", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                    },
                                    {
                                      "name": "txtHintS1",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [180, -240], "SizeDelta": [440, 90] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": { "Text": "", "FontSize": 34, "Color": "#E8D0FFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                                        },
                                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                      ]
                                    },
                                    {
                                      "name": "txtHintS2",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [180, -340], "SizeDelta": [440, 90] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": { "Text": "", "FontSize": 34, "Color": "#FFD27AFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                                        },
                                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                      ]
                                    },
                                    {
                                      "name": "btnOpen1",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [-190, 100], "SizeDelta": [300, 130] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_purple", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "name": "Caption",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [280, 50] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Open x1",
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
                                            { "type": "I18nText", "fields": { "key": "91400013" } }
                                          ]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-50, -24], "SizeDelta": [50, 50] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Price",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [60, -24], "SizeDelta": [140, 50] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "300",
                                                "FontSize": 34,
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
                                      "name": "btnOpen10",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [190, 100], "SizeDelta": [300, 130] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_red", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "name": "Caption",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [280, 50] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Open x10",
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
                                            { "type": "I18nText", "fields": { "key": "91400014" } }
                                          ]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-50, -24], "SizeDelta": [50, 50] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Price",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [60, -24], "SizeDelta": [140, 50] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "2680",
                                                "FontSize": 34,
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
                                    }
                                  ]
                                },
                                {
                                  "name": "equipment",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 900] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 900, "MinHeight": 900 } }],
                                  "children": [
                                    {
                                      "name": "Plate",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [-40, -40] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFD0", "HitTarget": false } }]
                                    },
                                    {
                                      "name": "Title",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [620, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "Title",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Equipment Boxes",
                                                "FontSize": 46,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400004" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "BoxCommon",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-255, -120], "SizeDelta": [500, 560] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Name",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -44], "SizeDelta": [460, 60] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Common Box",
                                                "FontSize": 40,
                                                "Color": "#FFE27AFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400015" } }
                                          ]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -200], "SizeDelta": [300, 300] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Chest",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -200], "SizeDelta": [230, 230] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#box_common", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "txtKeyNumG",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [30, -370], "SizeDelta": [200, 60] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 36,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleLeft",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ],
                                          "children": [
                                            {
                                              "name": "PriceIcon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-40, 0], "SizeDelta": [64, 64] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#chest_key_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "name": "btnVideoG",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [-127, 90], "SizeDelta": [150, 100] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_green", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Video",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [70, 70] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#icon_video", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "name": "btnOpenG",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 90], "SizeDelta": [220, 100] } },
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
                                                    "Text": "Open",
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
                                                { "type": "I18nText", "fields": { "key": "91400017" } }
                                              ]
                                            }
                                          ]
                                        },
                                        {
                                          "name": "txtCDG",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 24], "SizeDelta": [460, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "BoxAdvanced",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [255, -120], "SizeDelta": [500, 560] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Name",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -44], "SizeDelta": [460, 60] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Advanced Box",
                                                "FontSize": 40,
                                                "Color": "#FFE27AFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400016" } }
                                          ]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -200], "SizeDelta": [300, 300] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Chest",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -200], "SizeDelta": [230, 230] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#box_advanced", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "txtKeyNumE",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [30, -370], "SizeDelta": [200, 60] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 36,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleLeft",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ],
                                          "children": [
                                            {
                                              "name": "PriceIcon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-40, 0], "SizeDelta": [64, 64] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#chest_key_2", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "name": "btnVideoE",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [-127, 90], "SizeDelta": [150, 100] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_green", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Video",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [70, 70] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#icon_video", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "name": "btnOpenE",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 90], "SizeDelta": [220, 100] } },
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
                                                    "Text": "Open",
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
                                                { "type": "I18nText", "fields": { "key": "91400017" } }
                                              ]
                                            }
                                          ]
                                        },
                                        {
                                          "name": "txtCDE",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 24], "SizeDelta": [460, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": { "Text": "", "FontSize": 28, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "BoxLarge",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 130], "SizeDelta": [1010, 170] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Chest",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [90, 0], "SizeDelta": [130, 130] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#box_advanced", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Name",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [180, 18], "SizeDelta": [420, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Advanced Box x10",
                                                "FontSize": 38,
                                                "Color": "#FFE27AFF",
                                                "Alignment": "MiddleLeft",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400018" } }
                                          ]
                                        },
                                        {
                                          "name": "Info",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [180, -30], "SizeDelta": [440, 44] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Ten advanced pieces at once",
                                                "FontSize": 28,
                                                "Color": "#D8E6FFFF",
                                                "Alignment": "MiddleLeft",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400019" } }
                                          ]
                                        },
                                        {
                                          "name": "btnOpenL",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-170, 0], "SizeDelta": [300, 130] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_purple", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Caption",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [280, 50] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "Open x10",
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
                                                { "type": "I18nText", "fields": { "key": "91400014" } }
                                              ]
                                            },
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-50, -24], "SizeDelta": [50, 50] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [60, -24], "SizeDelta": [140, 50] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "2680",
                                                    "FontSize": 34,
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
                                        }
                                      ]
                                    }
                                  ]
                                },
                                {
                                  "name": "diamondShop",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 880] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 880, "MinHeight": 880 } }],
                                  "children": [
                                    {
                                      "name": "Plate",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [-40, -40] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFD0", "HitTarget": false } }]
                                    },
                                    {
                                      "name": "Title",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [620, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "Title",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Diamonds",
                                                "FontSize": 46,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400005" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Pack1",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, -320], "SizeDelta": [320, 360] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#7FE8FF50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#diamond_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Num",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 38,
                                                "Color": "#9FF4FFFF",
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
                                          "name": "PricePlate",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [240, 80] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Pack2",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -320], "SizeDelta": [320, 360] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#7FE8FF50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#diamond_2", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Num",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 38,
                                                "Color": "#9FF4FFFF",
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
                                          "name": "PricePlate",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [240, 80] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Pack3",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, -320], "SizeDelta": [320, 360] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#7FE8FF50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#diamond_3", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Num",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 38,
                                                "Color": "#9FF4FFFF",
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
                                          "name": "PricePlate",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [240, 80] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Pack4",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, -700], "SizeDelta": [320, 360] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#7FE8FF50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#diamond_4", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Num",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 38,
                                                "Color": "#9FF4FFFF",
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
                                          "name": "PricePlate",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [240, 80] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Pack5",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -700], "SizeDelta": [320, 360] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#7FE8FF50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#diamond_5", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Num",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 38,
                                                "Color": "#9FF4FFFF",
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
                                          "name": "PricePlate",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [240, 80] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Pack6",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, -700], "SizeDelta": [320, 360] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#7FE8FF50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#diamond_6", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Num",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -36], "SizeDelta": [300, 56] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "x 0",
                                                "FontSize": 38,
                                                "Color": "#9FF4FFFF",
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
                                          "name": "PricePlate",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [240, 80] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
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
                                            }
                                          ]
                                        }
                                      ]
                                    }
                                  ]
                                },
                                {
                                  "name": "coinShop",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 560] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 560, "MinHeight": 560 } }],
                                  "children": [
                                    {
                                      "name": "Plate",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [-40, -40] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFD0", "HitTarget": false } }]
                                    },
                                    {
                                      "name": "Title",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [620, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "Title",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Coins",
                                                "FontSize": 46,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleCenter",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "91400006" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "CardS",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-340, -330], "SizeDelta": [320, 420] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE08A50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#coin_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "CountS",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [300, 60] } },
                                          "children": [
                                            {
                                              "name": "txtCoinSNum",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "0",
                                                    "FontSize": 38,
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
                                              "name": "XImgTag",
                                              "active": false,
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0.5], "AnchoredPosition": [14, -50], "SizeDelta": [150, 64] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                              "children": [
                                                {
                                                  "name": "TagNum",
                                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                                  "comps": [
                                                    {
                                                      "type": "UiText",
                                                      "fields": {
                                                        "Text": "+0",
                                                        "FontSize": 28,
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
                                          "name": "btnCoinS",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "30",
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
                                          "name": "btnFreeCoinS",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_green", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Video",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-82, 0], "SizeDelta": [56, 56] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#icon_video", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Label",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [36, 3], "SizeDelta": [200, 80] } },
                                              "children": [
                                                {
                                                  "name": "Text",
                                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                                  "comps": [
                                                    {
                                                      "type": "UiText",
                                                      "fields": {
                                                        "Text": "Free",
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
                                                    { "type": "I18nText", "fields": { "key": "95000051" } }
                                                  ]
                                                }
                                              ]
                                            }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "CardM",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -330], "SizeDelta": [320, 420] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE08A50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#coin_2", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "CountM",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [300, 60] } },
                                          "children": [
                                            {
                                              "name": "txtCoinMNum",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "0",
                                                    "FontSize": 38,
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
                                              "name": "XImgTag",
                                              "active": false,
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0.5], "AnchoredPosition": [14, -50], "SizeDelta": [150, 64] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                              "children": [
                                                {
                                                  "name": "TagNum",
                                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                                  "comps": [
                                                    {
                                                      "type": "UiText",
                                                      "fields": {
                                                        "Text": "+0",
                                                        "FontSize": 28,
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
                                          "name": "btnCoinM",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "90",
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
                                        }
                                      ]
                                    },
                                    {
                                      "name": "CardL",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [340, -330], "SizeDelta": [320, 420] } },
                                      "children": [
                                        {
                                          "name": "Bg",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#cell_bg", "Mode": "Sliced", "HitTarget": false } }]
                                        },
                                        {
                                          "name": "Glow",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [240, 240] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE08A50", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "Icon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 30], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#coin_3", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "name": "CountL",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [300, 60] } },
                                          "children": [
                                            {
                                              "name": "txtCoinLNum",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "0",
                                                    "FontSize": 38,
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
                                              "name": "XImgTag",
                                              "active": false,
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0.5], "AnchoredPosition": [14, -50], "SizeDelta": [150, 64] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                                              "children": [
                                                {
                                                  "name": "TagNum",
                                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                                  "comps": [
                                                    {
                                                      "type": "UiText",
                                                      "fields": {
                                                        "Text": "+0",
                                                        "FontSize": 28,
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
                                          "name": "btnCoinL",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 64], "SizeDelta": [250, 88] } },
                                          "comps": [
                                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                          ],
                                          "children": [
                                            {
                                              "name": "Icon",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-81, 0], "SizeDelta": [60, 60] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            },
                                            {
                                              "name": "Price",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [31, 0], "SizeDelta": [-82, -8] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "288",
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
                    },
                    {
                      "name": "BubbleBase",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } }
                    }
                  ]
                },
                {
                  "name": "Shop2Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [
                    {
                      "type": "Shop2PageWrap",
                      "fields": {
                        "scroll": { "comp": 3, "type": "UiScroll" },
                        "transContentObj": { "obj": 5 },
                        "transEquipsObj": { "obj": 71 },
                        "transDrawingTitlePartObj": { "obj": 72 },
                        "transDrawingsObj": { "obj": 73 },
                        "transMaterialTitlePartObj": { "obj": 74 },
                        "transMaterialsObj": { "obj": 75 },
                        "BubbleBaseObj": { "obj": 76 },
                        "btnAccessories": { "comp": 68, "type": "UiButton" },
                        "btnMerge": { "comp": 69, "type": "UiButton" },
                        "imgMergeTag": { "obj": 70 },
                        "btnSort": { "comp": 66, "type": "UiButton" },
                        "txtSort": { "comp": 67, "type": "UiText" },
                        "btnWeapon": { "comp": 6, "type": "UiButton" },
                        "btnArmor": { "comp": 15, "type": "UiButton" },
                        "btnNecklace": { "comp": 24, "type": "UiButton" },
                        "btnBelt": { "comp": 33, "type": "UiButton" },
                        "btnGlove": { "comp": 42, "type": "UiButton" },
                        "btnShoe": { "comp": 51, "type": "UiButton" },
                        "slotTags": [
                          { "comp": 8, "type": "UiImage" },
                          { "comp": 17, "type": "UiImage" },
                          { "comp": 26, "type": "UiImage" },
                          { "comp": 35, "type": "UiImage" },
                          { "comp": 44, "type": "UiImage" },
                          { "comp": 53, "type": "UiImage" }
                        ],
                        "slotIcons": [
                          { "comp": 7, "type": "UiImage" },
                          { "comp": 16, "type": "UiImage" },
                          { "comp": 25, "type": "UiImage" },
                          { "comp": 34, "type": "UiImage" },
                          { "comp": 43, "type": "UiImage" },
                          { "comp": 52, "type": "UiImage" }
                        ],
                        "slotLvs": [
                          { "comp": 9, "type": "UiText" },
                          { "comp": 18, "type": "UiText" },
                          { "comp": 27, "type": "UiText" },
                          { "comp": 36, "type": "UiText" },
                          { "comp": 45, "type": "UiText" },
                          { "comp": 54, "type": "UiText" }
                        ],
                        "slotBadges": [{ "obj": 10 }, { "obj": 19 }, { "obj": 28 }, { "obj": 37 }, { "obj": 46 }, { "obj": 55 }],
                        "arrows": [{ "obj": 11 }, { "obj": 20 }, { "obj": 29 }, { "obj": 38 }, { "obj": 47 }, { "obj": 56 }],
                        "sObjs": [{ "obj": 10 }, { "obj": 19 }, { "obj": 28 }, { "obj": 37 }, { "obj": 46 }, { "obj": 55 }],
                        "qualityObjs": [{ "obj": 12 }, { "obj": 21 }, { "obj": 30 }, { "obj": 39 }, { "obj": 48 }, { "obj": 57 }],
                        "qualityTags": [
                          { "comp": 13, "type": "UiImage" },
                          { "comp": 22, "type": "UiImage" },
                          { "comp": 31, "type": "UiImage" },
                          { "comp": 40, "type": "UiImage" },
                          { "comp": 49, "type": "UiImage" },
                          { "comp": 58, "type": "UiImage" }
                        ],
                        "qualityLvs": [
                          { "comp": 14, "type": "UiText" },
                          { "comp": 23, "type": "UiText" },
                          { "comp": 32, "type": "UiText" },
                          { "comp": 41, "type": "UiText" },
                          { "comp": 50, "type": "UiText" },
                          { "comp": 59, "type": "UiText" }
                        ],
                        "txtAtk": { "comp": 64, "type": "UiText" },
                        "txtHP": { "comp": 65, "type": "UiText" },
                        "hero": { "comp": 60, "type": "HeroPreview" }
                      }
                    }
                  ],
                  "children": [
                    {
                      "id": 3,
                      "name": "scroll",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 5 }, "Viewport": { "obj": 4 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
                      "children": [
                        {
                          "id": 4,
                          "name": "Viewport",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                          "children": [
                            {
                              "id": 5,
                              "name": "transContent",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "children": [
                                {
                                  "name": "TopPanel",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 1038] } },
                                  "children": [
                                    {
                                      "id": 6,
                                      "name": "btnWeapon",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-390, -140], "SizeDelta": [200, 200] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 7,
                                          "name": "imgIcon_W",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 6], "SizeDelta": [140, 140] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon_big", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 8,
                                          "name": "imgTag_W",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [60, 60] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                                          "children": [
                                            {
                                              "name": "Part",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [46, 46] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "id": 9,
                                          "name": "txtLv_W",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [170, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "lv.1",
                                                "FontSize": 30,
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
                                          "id": 10,
                                          "name": "objS_W",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [56, 56] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 11,
                                          "name": "arrow_W",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -62], "SizeDelta": [48, 48] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 12,
                                          "name": "objQuality_W",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 44], "SizeDelta": [56, 56] } },
                                          "children": [
                                            {
                                              "id": 13,
                                              "name": "imgQualityTag_W",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                                            },
                                            {
                                              "id": 14,
                                              "name": "txtQualityLv_W",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "1",
                                                    "FontSize": 32,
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
                                      "id": 15,
                                      "name": "btnArmor",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [390, -140], "SizeDelta": [200, 200] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 16,
                                          "name": "imgIcon_A",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 6], "SizeDelta": [140, 140] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon_big", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 17,
                                          "name": "imgTag_A",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [60, 60] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                                          "children": [
                                            {
                                              "name": "Part",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [46, 46] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#armor", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "id": 18,
                                          "name": "txtLv_A",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [170, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "lv.1",
                                                "FontSize": 30,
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
                                          "id": 19,
                                          "name": "objS_A",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [56, 56] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 20,
                                          "name": "arrow_A",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -62], "SizeDelta": [48, 48] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 21,
                                          "name": "objQuality_A",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 44], "SizeDelta": [56, 56] } },
                                          "children": [
                                            {
                                              "id": 22,
                                              "name": "imgQualityTag_A",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                                            },
                                            {
                                              "id": 23,
                                              "name": "txtQualityLv_A",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "1",
                                                    "FontSize": 32,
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
                                      "id": 24,
                                      "name": "btnNecklace",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-390, -360], "SizeDelta": [200, 200] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 25,
                                          "name": "imgIcon_N",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 6], "SizeDelta": [140, 140] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon_big", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 26,
                                          "name": "imgTag_N",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [60, 60] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                                          "children": [
                                            {
                                              "name": "Part",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [46, 46] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#necklace", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "id": 27,
                                          "name": "txtLv_N",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [170, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "lv.1",
                                                "FontSize": 30,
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
                                          "id": 28,
                                          "name": "objS_N",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [56, 56] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 29,
                                          "name": "arrow_N",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -62], "SizeDelta": [48, 48] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 30,
                                          "name": "objQuality_N",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 44], "SizeDelta": [56, 56] } },
                                          "children": [
                                            {
                                              "id": 31,
                                              "name": "imgQualityTag_N",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                                            },
                                            {
                                              "id": 32,
                                              "name": "txtQualityLv_N",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "1",
                                                    "FontSize": 32,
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
                                      "id": 33,
                                      "name": "btnBelt",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [390, -360], "SizeDelta": [200, 200] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 34,
                                          "name": "imgIcon_B",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 6], "SizeDelta": [140, 140] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon_big", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 35,
                                          "name": "imgTag_B",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [60, 60] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                                          "children": [
                                            {
                                              "name": "Part",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [46, 46] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#belt", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "id": 36,
                                          "name": "txtLv_B",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [170, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "lv.1",
                                                "FontSize": 30,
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
                                          "id": 37,
                                          "name": "objS_B",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [56, 56] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 38,
                                          "name": "arrow_B",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -62], "SizeDelta": [48, 48] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 39,
                                          "name": "objQuality_B",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 44], "SizeDelta": [56, 56] } },
                                          "children": [
                                            {
                                              "id": 40,
                                              "name": "imgQualityTag_B",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                                            },
                                            {
                                              "id": 41,
                                              "name": "txtQualityLv_B",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "1",
                                                    "FontSize": 32,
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
                                      "id": 42,
                                      "name": "btnGlove",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-390, -580], "SizeDelta": [200, 200] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 43,
                                          "name": "imgIcon_G",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 6], "SizeDelta": [140, 140] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon_big", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 44,
                                          "name": "imgTag_G",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [60, 60] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                                          "children": [
                                            {
                                              "name": "Part",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [46, 46] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#glove", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "id": 45,
                                          "name": "txtLv_G",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [170, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "lv.1",
                                                "FontSize": 30,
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
                                          "id": 46,
                                          "name": "objS_G",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [56, 56] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 47,
                                          "name": "arrow_G",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -62], "SizeDelta": [48, 48] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 48,
                                          "name": "objQuality_G",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 44], "SizeDelta": [56, 56] } },
                                          "children": [
                                            {
                                              "id": 49,
                                              "name": "imgQualityTag_G",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                                            },
                                            {
                                              "id": 50,
                                              "name": "txtQualityLv_G",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "1",
                                                    "FontSize": 32,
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
                                      "id": 51,
                                      "name": "btnShoe",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [390, -580], "SizeDelta": [200, 200] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tu_wuse", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 52,
                                          "name": "imgIcon_S",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 6], "SizeDelta": [140, 140] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon_big", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 53,
                                          "name": "imgTag_S",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [60, 60] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
                                          "children": [
                                            {
                                              "name": "Part",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [46, 46] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#shoe", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                            }
                                          ]
                                        },
                                        {
                                          "id": 54,
                                          "name": "txtLv_S",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [170, 40] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "lv.1",
                                                "FontSize": 30,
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
                                          "id": 55,
                                          "name": "objS_S",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [56, 56] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 56,
                                          "name": "arrow_S",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -62], "SizeDelta": [48, 48] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 57,
                                          "name": "objQuality_S",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 44], "SizeDelta": [56, 56] } },
                                          "children": [
                                            {
                                              "id": 58,
                                              "name": "imgQualityTag_S",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
                                            },
                                            {
                                              "id": 59,
                                              "name": "txtQualityLv_S",
                                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                              "comps": [
                                                {
                                                  "type": "UiText",
                                                  "fields": {
                                                    "Text": "1",
                                                    "FontSize": 32,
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
                                      "id": 60,
                                      "name": "hero",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -360], "SizeDelta": [420, 560] } },
                                      "comps": [{ "type": "HeroPreview", "fields": { "body": { "comp": 61, "type": "UiImage" }, "weapon": { "comp": 63, "type": "UiImage" }, "glow": { "comp": 62, "type": "UiImage" } } }],
                                      "children": [
                                        {
                                          "id": 61,
                                          "name": "Body",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-20, -20], "SizeDelta": [300, 470] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Hero.atlas#hero_knight_bare", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 62,
                                          "name": "Glow",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [110, 10], "SizeDelta": [280, 280] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE08AC0", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 63,
                                          "name": "Weapon",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [110, 10], "SizeDelta": [190, 190] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Hero.atlas#hero_weapon_101", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "Totals",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -750], "SizeDelta": [940, 100] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
                                      "children": [
                                        {
                                          "name": "AtkIcon",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 0], "SizeDelta": [64, 64] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_atk", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        },
                                        {
                                          "id": 64,
                                          "name": "txtAtk",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [300, 80] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "0",
                                                "FontSize": 44,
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
                                          "id": 65,
                                          "name": "txtHP",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [120, 0], "SizeDelta": [300, 80] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "0",
                                                "FontSize": 44,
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
                                      "id": 66,
                                      "name": "btnSort",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-330, -880], "SizeDelta": [300, 110] } },
                                      "comps": [
                                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                                      ],
                                      "children": [
                                        {
                                          "id": 67,
                                          "name": "txtSort",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Sort: Quality",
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
                                            { "type": "I18nText", "fields": { "key": "91000024" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "id": 68,
                                      "name": "btnAccessories",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -880], "SizeDelta": [300, 110] } },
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
                                                "Text": "Accessories",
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
                                            { "type": "I18nText", "fields": { "key": "92200009" } }
                                          ]
                                        }
                                      ]
                                    },
                                    {
                                      "id": 69,
                                      "name": "btnMerge",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [330, -880], "SizeDelta": [300, 110] } },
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
                                            { "type": "I18nText", "fields": { "key": "92200011" } }
                                          ]
                                        },
                                        {
                                          "id": 70,
                                          "name": "imgMergeTag",
                                          "active": false,
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [44, 44] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                                        }
                                      ]
                                    },
                                    {
                                      "name": "BagTitle",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -938], "SizeDelta": [1000, 100] } },
                                      "children": [
                                        {
                                          "name": "Text",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 5], "SizeDelta": [-40, -30] } },
                                          "comps": [
                                            {
                                              "type": "UiText",
                                              "fields": {
                                                "Text": "Bag",
                                                "FontSize": 44,
                                                "Color": "#FFFFFFFF",
                                                "Alignment": "MiddleLeft",
                                                "HitTarget": false,
                                                "HorizontalOverflow": "Overflow",
                                                "VerticalOverflow": "Overflow",
                                                "Style": "Bold"
                                              }
                                            },
                                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                            { "type": "I18nText", "fields": { "key": "92200020" } }
                                          ]
                                        },
                                        {
                                          "name": "Line",
                                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 14], "SizeDelta": [1000, 4] } },
                                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false } }]
                                        }
                                      ]
                                    }
                                  ]
                                },
                                {
                                  "id": 71,
                                  "name": "transEquips",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -1038], "SizeDelta": [1000, 0] } },
                                  "comps": [
                                    {
                                      "type": "UiGridLayout",
                                      "fields": {
                                        "CellSize": [180, 180],
                                        "Spacing": [20, 24],
                                        "Constraint": "FixedColumnCount",
                                        "ConstraintCount": 5,
                                        "ChildAlignment": "UpperLeft",
                                        "Padding": { "Left": 0, "Right": 0, "Top": 10, "Bottom": 30 }
                                      }
                                    },
                                    { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                                  ]
                                },
                                {
                                  "id": 72,
                                  "name": "transDrawingTitlePart",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -1038], "SizeDelta": [1000, 100] } },
                                  "children": [
                                    {
                                      "name": "Text",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 5], "SizeDelta": [-40, -30] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": {
                                            "Text": "Blueprints",
                                            "FontSize": 44,
                                            "Color": "#FFFFFFFF",
                                            "Alignment": "MiddleLeft",
                                            "HitTarget": false,
                                            "HorizontalOverflow": "Overflow",
                                            "VerticalOverflow": "Overflow",
                                            "Style": "Bold"
                                          }
                                        },
                                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                        { "type": "I18nText", "fields": { "key": "92200021" } }
                                      ]
                                    },
                                    {
                                      "name": "Line",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 14], "SizeDelta": [1000, 4] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false } }]
                                    }
                                  ]
                                },
                                {
                                  "id": 73,
                                  "name": "transDrawings",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -1158], "SizeDelta": [1000, 0] } },
                                  "comps": [
                                    {
                                      "type": "UiGridLayout",
                                      "fields": {
                                        "CellSize": [180, 180],
                                        "Spacing": [20, 24],
                                        "Constraint": "FixedColumnCount",
                                        "ConstraintCount": 5,
                                        "ChildAlignment": "UpperLeft",
                                        "Padding": { "Left": 0, "Right": 0, "Top": 10, "Bottom": 30 }
                                      }
                                    },
                                    { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                                  ]
                                },
                                {
                                  "id": 74,
                                  "name": "transMaterialTitlePart",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -1038], "SizeDelta": [1000, 100] } },
                                  "children": [
                                    {
                                      "name": "Text",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 5], "SizeDelta": [-40, -30] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": {
                                            "Text": "Materials",
                                            "FontSize": 44,
                                            "Color": "#FFFFFFFF",
                                            "Alignment": "MiddleLeft",
                                            "HitTarget": false,
                                            "HorizontalOverflow": "Overflow",
                                            "VerticalOverflow": "Overflow",
                                            "Style": "Bold"
                                          }
                                        },
                                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                                        { "type": "I18nText", "fields": { "key": "92200022" } }
                                      ]
                                    },
                                    {
                                      "name": "Line",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 14], "SizeDelta": [1000, 4] } },
                                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false } }]
                                    }
                                  ]
                                },
                                {
                                  "id": 75,
                                  "name": "transMaterials",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -1158], "SizeDelta": [1000, 0] } },
                                  "comps": [
                                    {
                                      "type": "UiGridLayout",
                                      "fields": {
                                        "CellSize": [180, 180],
                                        "Spacing": [20, 24],
                                        "Constraint": "FixedColumnCount",
                                        "ConstraintCount": 5,
                                        "ChildAlignment": "UpperLeft",
                                        "Padding": { "Left": 0, "Right": 0, "Top": 10, "Bottom": 30 }
                                      }
                                    },
                                    { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                                  ]
                                }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "id": 76,
                      "name": "BubbleBase",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } }
                    }
                  ]
                },
                {
                  "name": "Shop3Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "Shop3PageWrap" }],
                  "children": [
                    {
                      "name": "btnSetting",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -86], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_setting", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Settings",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300018" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnDaily",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -244], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_meiriqiandao_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Sign-in",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300007" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnTask",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -402], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_renwu_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Tasks",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300008" } }
                          ]
                        },
                        {
                          "name": "imgTag_Task",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [40, 40] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnSeven",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -560], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_7daysign_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "7-Day Gifts",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300009" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnNoviceTask",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -718], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_7dayschallenge_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Novice Challenge",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300010" } }
                          ]
                        },
                        {
                          "name": "imgTag_STask",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [40, 40] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnEvent",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -876], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_teshu", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Events",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300011" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnPatrol",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -1034], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_patrol_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Patrol",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300017" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnFirstPay",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [104, -1192], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_firstpay", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "First Gift",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "90704003" } }
                          ]
                        },
                        {
                          "name": "tagFirstPay",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [40, 40] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnEmail",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -1034], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_mail", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Mail",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300019" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnChapterReward",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -86], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_box_advanced", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Rewards",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300016" } }
                          ]
                        },
                        {
                          "name": "imgTag_CR",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [40, 40] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnDayCard",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -244], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_mooncard_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Month Card",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300012" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnFund",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -402], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_jijin_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Fund",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300013" } }
                          ]
                        },
                        {
                          "name": "tagRedFund",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [40, 40] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnPiggy",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -560], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_piggy", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "txtPiggy",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [10, 6], "SizeDelta": [180, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "",
                                "FontSize": 26,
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
                          "name": "tagPiggyIcon",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [-62, -11], "SizeDelta": [38, 38] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Items.atlas#piggy_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnAssistPay",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -718], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/AssistPay.atlas#icon_assist", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } },
                        { "type": "AssistPayTime", "fields": { "txtAssistPay": { "comp": 77, "type": "UiText" } } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Support Gift",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300015" } }
                          ]
                        },
                        {
                          "id": 77,
                          "name": "txtAssistPay",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, -30], "SizeDelta": [200, 30] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": { "Text": "", "FontSize": 24, "Color": "#FFE36BFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnChallenge",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -876], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_tiaozhan_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [190, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Challenge",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Wrap",
                                "VerticalOverflow": "Truncate",
                                "Style": "Bold",
                                "BestFit": true,
                                "MinSize": 14,
                                "MaxSize": 24
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300004" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Card",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -40], "SizeDelta": [660, 700] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
                      "children": [
                        {
                          "name": "NameBar",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 40], "SizeDelta": [600, 110] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                          "children": [
                            {
                              "name": "txtName",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -1], "SizeDelta": [-40, -26] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "1.",
                                    "FontSize": 46,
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
                          "name": "btnLogo",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -110], "SizeDelta": [560, 350] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/SelectLevel.atlas#1_1", "HitTarget": true, "PreserveAspect": true } },
                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                          ],
                          "children": [
                            {
                              "name": "Frame",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [16, 16] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "Color": "#FFFFFF40", "HitTarget": false } }]
                            }
                          ]
                        },
                        {
                          "name": "txtMaxTime",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -490], "SizeDelta": [600, 60] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": { "Text": "", "FontSize": 40, "Color": "#FFE36BFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                          ]
                        },
                        {
                          "name": "ChooseHint",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -565], "SizeDelta": [620, 50] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Tap the picture to choose a chapter",
                                "FontSize": 28,
                                "Color": "#BFD4FFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow"
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300020" } }
                          ]
                        },
                        {
                          "name": "Rays",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -630], "SizeDelta": [520, 8] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#divider", "Mode": "Sliced", "Color": "#FFFFFF60", "HitTarget": false } }]
                        }
                      ]
                    },
                    {
                      "name": "hero",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -780], "SizeDelta": [280, 330] } },
                      "comps": [{ "type": "HeroPreview", "fields": { "body": { "comp": 78, "type": "UiImage" }, "weapon": { "comp": 80, "type": "UiImage" }, "glow": { "comp": 79, "type": "UiImage" } } }],
                      "children": [
                        {
                          "id": 78,
                          "name": "Body",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-12, 0], "SizeDelta": [200, 313] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Hero.atlas#hero_knight_bare", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "id": 79,
                          "name": "Glow",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 40], "SizeDelta": [186, 186] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFE08AC0", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "id": 80,
                          "name": "Weapon",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [70, 40], "SizeDelta": [126, 126] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Hero.atlas#hero_weapon_101", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnPlay",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 200], "SizeDelta": [480, 160] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced", "HitTarget": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Label",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-40, 6], "SizeDelta": [300, 100] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Start",
                                "FontSize": 64,
                                "Color": "#5A3210FF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300006" } }
                          ]
                        },
                        {
                          "name": "Price",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-30, 0], "SizeDelta": [120, 70] } },
                          "children": [
                            {
                              "name": "Icon",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [56, 56] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_stamina", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            },
                            {
                              "name": "playVit",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [60, 60] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "5",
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
                          "name": "transVit",
                          "scale": [0, 0, 1],
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [160, 64] } },
                          "children": [
                            {
                              "name": "Icon",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [56, 56] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_stamina", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            },
                            {
                              "name": "Cost",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [100, 60] } },
                              "comps": [
                                {
                                  "type": "UiText",
                                  "fields": {
                                    "Text": "-5",
                                    "FontSize": 44,
                                    "Color": "#FFE36BFF",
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
                      "name": "playGuide",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 380], "SizeDelta": [96, 96] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_down", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "mask",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 600] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#00000001", "HitTarget": true } }]
                    }
                  ]
                },
                {
                  "name": "Shop4Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [
                    {
                      "type": "Shop4PageWrap",
                      "fields": { "contentObj": { "obj": 83 }, "scroll": { "comp": 81, "type": "UiScroll" }, "transUnlock": { "obj": 84 }, "unlock": { "comp": 85, "type": "UiText" } }
                    }
                  ],
                  "children": [
                    {
                      "name": "Banner",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -40], "SizeDelta": [640, 120] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
                      "children": [
                        {
                          "name": "Title",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Challenge",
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
                            { "type": "I18nText", "fields": { "key": "91300004" } }
                          ]
                        }
                      ]
                    },
                    {
                      "id": 81,
                      "name": "scroll",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -90], "SizeDelta": [0, -180] } },
                      "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 83 }, "Viewport": { "obj": 82 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
                      "children": [
                        {
                          "id": 82,
                          "name": "Viewport",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                          "children": [
                            {
                              "id": 83,
                              "name": "content",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiVerticalLayout",
                                  "fields": {
                                    "Spacing": 24,
                                    "ChildAlignment": "UpperCenter",
                                    "Padding": { "Left": 30, "Right": 30, "Top": 20, "Bottom": 60 },
                                    "ControlChildWidth": true,
                                    "ControlChildHeight": false,
                                    "ForceExpandWidth": true,
                                    "ForceExpandHeight": false
                                  }
                                },
                                { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                              ],
                              "children": [
                                {
                                  "id": 84,
                                  "name": "transUnlock",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 140] } },
                                  "comps": [{ "type": "UiLayoutElement", "fields": { "PreferredHeight": 140, "MinHeight": 140 } }],
                                  "children": [
                                    {
                                      "id": 85,
                                      "name": "unlock",
                                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-40, 0] } },
                                      "comps": [
                                        {
                                          "type": "UiText",
                                          "fields": {
                                            "Text": "Clear chapter 1 to open trials",
                                            "FontSize": 40,
                                            "Color": "#BFD4FFFF",
                                            "Alignment": "MiddleCenter",
                                            "HitTarget": false,
                                            "HorizontalOverflow": "Wrap",
                                            "VerticalOverflow": "Overflow"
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
                    }
                  ]
                },
                {
                  "name": "Shop5Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [
                    {
                      "type": "Shop5PageWrap",
                      "fields": {
                        "scroll": { "comp": 86, "type": "UiScroll" },
                        "transContentObj": { "obj": 88 },
                        "transCommonObj": { "obj": 91 },
                        "transBGObj": { "obj": 90 },
                        "btnBG": { "obj": 89 },
                        "objSkillIntroduction": { "obj": 92 },
                        "txtIntroduction": { "comp": 93, "type": "UiText" },
                        "imgProps": { "comp": 95, "type": "UiImage" },
                        "btnUnlock": { "comp": 94, "type": "UiButton" },
                        "txtUnlock": { "comp": 96, "type": "UiText" }
                      }
                    }
                  ],
                  "children": [
                    {
                      "id": 86,
                      "name": "scroll",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 88 }, "Viewport": { "obj": 87 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
                      "children": [
                        {
                          "id": 87,
                          "name": "Viewport",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                          "children": [
                            {
                              "id": 88,
                              "name": "transContent",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "children": [
                                {
                                  "id": 89,
                                  "name": "btnBG",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#FFFFFF00", "HitTarget": true } }]
                                },
                                {
                                  "id": 90,
                                  "name": "transBG",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, -1000], "SizeDelta": [0, 0] } },
                                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFD75A55", "HitTarget": false } }]
                                },
                                {
                                  "id": 91,
                                  "name": "transCommon",
                                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                                  "comps": [
                                    { "type": "UiVerticalLayout", "fields": { "Spacing": 0, "ControlChildWidth": true, "ControlChildHeight": false, "ForceExpandWidth": true, "ForceExpandHeight": false } },
                                    { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } }
                                  ]
                                }
                              ]
                            }
                          ]
                        }
                      ]
                    },
                    {
                      "id": 92,
                      "name": "objSkillIntroduction",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [-0.22, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [458, 414] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_light", "Mode": "Sliced", "HitTarget": true } }],
                      "children": [
                        {
                          "id": 93,
                          "name": "txtIntroduction",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 50], "SizeDelta": [-60, -160] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": { "Text": "", "FontSize": 36, "Color": "#4A3520FF", "Alignment": "UpperLeft", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                            }
                          ]
                        },
                        {
                          "id": 94,
                          "name": "btnUnlock",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [30, 20], "SizeDelta": [300, 100] } },
                          "comps": [
                            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_green", "Mode": "Sliced", "HitTarget": true } },
                            { "type": "UiButton", "fields": { "Transition": "Scale" } }
                          ],
                          "children": [
                            {
                              "id": 95,
                              "name": "imgProps",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [44, 0], "SizeDelta": [56, 56] } },
                              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_gold_small", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                            },
                            {
                              "id": 96,
                              "name": "txtUnlock",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [25, 0], "SizeDelta": [-70, -12] } },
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
                                    "Style": "Bold",
                                    "RichText": true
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
            }
          ]
        },
        {
          "name": "Header",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 170] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#FFFFFFE0", "HitTarget": false } }],
          "children": [
            {
              "name": "Level",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [24, 6], "SizeDelta": [230, 110] } },
              "children": [
                {
                  "name": "imgLvBot",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [100, 100] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#tu_level_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "txtLv",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 4], "SizeDelta": [0, -8] } },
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
                  "name": "ExpBar",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [104, 0], "SizeDelta": [124, 30] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "imgExp",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_blue", "Mode": "Filled", "Fill": "Horizontal", "FillAmount": 0, "HitTarget": false } }]
                    }
                  ]
                }
              ]
            },
            {
              "name": "btnVit",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [268, 12], "SizeDelta": [250, 72] } },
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
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [20, -4], "SizeDelta": [200, 34] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 26, "Color": "#BFE6FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "btnCoin",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [540, 12], "SizeDelta": [240, 72] } },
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
              "name": "btnDiamond",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [802, 12], "SizeDelta": [256, 72] } },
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
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [2, 0], "SizeDelta": [-116, 0] } },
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
                },
                {
                  "name": "Plus",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0.5], "AnchorMax": [1, 0.5], "Pivot": [1, 0.5], "AnchoredPosition": [-6, 0], "SizeDelta": [52, 52] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_plus", "PreserveAspect": true, "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "objEvolve",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [268, 12], "SizeDelta": [250, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [-6, 0], "SizeDelta": [72, 72] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_naozi_small", "PreserveAspect": true, "HitTarget": false } }]
                },
                {
                  "name": "txtDna",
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
              "name": "objOffline",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 6], "SizeDelta": [250, 50] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "Color": "#B02A2AF0", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [14, 0], "SizeDelta": [38, 38] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Emoji.atlas#warning", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [23, 0], "SizeDelta": [-74, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Offline",
                        "FontSize": 30,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "95090020" } }
                  ]
                }
              ]
            }
          ]
        },
        {
          "name": "BottomBar",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 0], "SizeDelta": [0, 190] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#bottom_bar", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "btn1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-432, -6], "SizeDelta": [112, 112] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "HitTarget": true } }, { "type": "UiButton", "fields": { "Transition": "Scale" } }],
              "children": [
                {
                  "name": "On",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [216, 168] } },
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 22], "SizeDelta": [124, 124] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_shop_small", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "Label",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 10], "SizeDelta": [210, 40] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "Shop",
                            "FontSize": 30,
                            "Color": "#FFFFFFFF",
                            "Alignment": "MiddleCenter",
                            "HitTarget": false,
                            "HorizontalOverflow": "Overflow",
                            "VerticalOverflow": "Overflow",
                            "Style": "Bold"
                          }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300001" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "tag1",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-16, -16], "SizeDelta": [40, 40] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btn2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-216, -6], "SizeDelta": [112, 112] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "HitTarget": true } }, { "type": "UiButton", "fields": { "Transition": "Scale" } }],
              "children": [
                {
                  "name": "On",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [216, 168] } },
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 22], "SizeDelta": [124, 124] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_bag_small", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "Label",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 10], "SizeDelta": [210, 40] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "Gear",
                            "FontSize": 30,
                            "Color": "#FFFFFFFF",
                            "Alignment": "MiddleCenter",
                            "HitTarget": false,
                            "HorizontalOverflow": "Overflow",
                            "VerticalOverflow": "Overflow",
                            "Style": "Bold"
                          }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300002" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "tag2",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-16, -16], "SizeDelta": [40, 40] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btn5",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 4], "SizeDelta": [216, 168] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#button_menu_di", "HitTarget": true } }, { "type": "UiButton", "fields": { "Transition": "Scale" } }],
              "children": [
                {
                  "name": "On",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [216, 168] } },
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 22], "SizeDelta": [124, 124] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_battle_small", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "Label",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 10], "SizeDelta": [210, 40] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "Battle",
                            "FontSize": 30,
                            "Color": "#FFFFFFFF",
                            "Alignment": "MiddleCenter",
                            "HitTarget": false,
                            "HorizontalOverflow": "Overflow",
                            "VerticalOverflow": "Overflow",
                            "Style": "Bold"
                          }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300003" } }
                      ]
                    }
                  ]
                }
              ]
            },
            {
              "name": "btn3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [216, -6], "SizeDelta": [112, 112] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "HitTarget": true } }, { "type": "UiButton", "fields": { "Transition": "Scale" } }],
              "children": [
                {
                  "name": "On",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [216, 168] } },
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 22], "SizeDelta": [124, 124] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_tiaozhan_small", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "Label",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 10], "SizeDelta": [210, 40] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "Challenge",
                            "FontSize": 30,
                            "Color": "#FFFFFFFF",
                            "Alignment": "MiddleCenter",
                            "HitTarget": false,
                            "HorizontalOverflow": "Overflow",
                            "VerticalOverflow": "Overflow",
                            "Style": "Bold"
                          }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300004" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "tag3",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-16, -16], "SizeDelta": [40, 40] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "btn4",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [432, -6], "SizeDelta": [112, 112] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "HitTarget": true } }, { "type": "UiButton", "fields": { "Transition": "Scale" } }],
              "children": [
                {
                  "name": "On",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [216, 168] } },
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 22], "SizeDelta": [124, 124] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_naozi_small", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    },
                    {
                      "name": "Label",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 10], "SizeDelta": [210, 40] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "Evolve",
                            "FontSize": 30,
                            "Color": "#FFFFFFFF",
                            "Alignment": "MiddleCenter",
                            "HitTarget": false,
                            "HorizontalOverflow": "Overflow",
                            "VerticalOverflow": "Overflow",
                            "Style": "Bold"
                          }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300005" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "tag4",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-16, -16], "SizeDelta": [40, 40] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            }
          ]
        },
        {
          "name": "playGuide",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 200], "SizeDelta": [80, 80] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_down", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        }
      ]
    }
  ]
}
