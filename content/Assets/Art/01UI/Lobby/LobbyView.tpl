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
                                "Text": "Shop",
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
                            { "type": "I18nText", "fields": { "key": "91300001" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Soon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [800, 80] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Coming soon", "FontSize": 44, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300021" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "Shop2Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "Shop2PageWrap" }],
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
                                "Text": "Gear",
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
                            { "type": "I18nText", "fields": { "key": "91300002" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Soon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [800, 80] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Coming soon", "FontSize": 44, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300021" } }
                      ]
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Settings",
                                "FontSize": 24,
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Sign-in",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Tasks",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "7-Day Gifts",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Novice Goals",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Events",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Patrol",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300017" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "btnEmail",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -86], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_mail", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Mail",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -244], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_box_advanced", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Chapter Rewards",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -402], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_mooncard_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Month Card",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -560], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_jijin_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Fund",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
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
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -718], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_piggy", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "txtPiggy",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Piggy Bank",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300014" } }
                          ]
                        },
                        {
                          "name": "tagPiggyIcon",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-14, -14], "SizeDelta": [40, 40] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#red_dot", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "btnAssistPay",
                      "active": false,
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -876], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_firstpay", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Support Gift",
                                "FontSize": 24,
                                "Color": "#FFFFFFFF",
                                "Alignment": "MiddleCenter",
                                "HitTarget": false,
                                "HorizontalOverflow": "Overflow",
                                "VerticalOverflow": "Overflow",
                                "Style": "Bold"
                              }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                            { "type": "I18nText", "fields": { "key": "91300015" } }
                          ]
                        },
                        {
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
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-104, -1034], "SizeDelta": [120, 120] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_tiaozhan_big", "HitTarget": true, "PreserveAspect": true } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "name": "Caption",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 1], "AnchoredPosition": [0, 6], "SizeDelta": [200, 34] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": {
                                "Text": "Challenge",
                                "FontSize": 24,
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
                      "name": "Hero",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -780], "SizeDelta": [200, 330] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#hero_knight-idle_01", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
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
                  "comps": [{ "type": "Shop4PageWrap" }],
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
                      "name": "Soon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [800, 80] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Coming soon", "FontSize": 44, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300021" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "Shop5Page",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "Shop5PageWrap" }],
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
                                "Text": "Evolve",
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
                            { "type": "I18nText", "fields": { "key": "91300005" } }
                          ]
                        }
                      ]
                    },
                    {
                      "name": "Soon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [800, 80] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Coming soon", "FontSize": 44, "Color": "#BFD4FFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "91300021" } }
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
