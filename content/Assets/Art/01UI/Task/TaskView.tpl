{
  "objects": [
    {
      "name": "TaskView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [{ "type": "UITaskWrap", "fields": { "layer": "POP", "uiAnim": "Spring", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false } }],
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
          "name": "Frame",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [1020, 1700] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [700, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Title",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Daily Tasks",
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
                    { "type": "I18nText", "fields": { "key": "95000137" } }
                  ]
                }
              ]
            },
            {
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-10, -10], "SizeDelta": [100, 100] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "objTop",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-10, -110], "SizeDelta": [960, 230] } },
              "children": [
                {
                  "name": "Bar",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [112, -10], "SizeDelta": [843, 42] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "imgDailyBar",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [4, 0], "SizeDelta": [417.5, 34] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_yellow", "Mode": "Sliced", "HitTarget": false } }]
                    }
                  ]
                },
                {
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [52, -10], "SizeDelta": [100, 100] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#star_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "txtDailySchedule",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -20], "SizeDelta": [160, 44] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "0",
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
                  "name": "btnDailyReward0",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [263, 40], "SizeDelta": [110, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Daily.atlas#box2", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Need",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [100, 36] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "20", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnDailyReward1",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [430, 40], "SizeDelta": [110, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Daily.atlas#box2", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Need",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [100, 36] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "40", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnDailyReward2",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [597, 40], "SizeDelta": [110, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Daily.atlas#box2", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Need",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [100, 36] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "60", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnDailyReward3",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [764, 40], "SizeDelta": [110, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Daily.atlas#box2", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Need",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [100, 36] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "80", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnDailyReward4",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [931, 40], "SizeDelta": [110, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Daily.atlas#box2", "HitTarget": true, "PreserveAspect": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Need",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [100, 36] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "100", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                      ]
                    }
                  ]
                }
              ]
            },
            {
              "name": "txtDailyUpdateCD",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -380], "SizeDelta": [900, 50] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "", "FontSize": 34, "Color": "#B8F0A0FF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ]
            },
            {
              "name": "Pages",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "children": [
                {
                  "name": "DailyPage",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -440], "SizeDelta": [960, 1040] } },
                  "comps": [{ "type": "DailyPageWrap" }],
                  "children": [
                    {
                      "name": "Scroll",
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
                              "name": "transDailyContent",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiVerticalLayout",
                                  "fields": {
                                    "Spacing": 14,
                                    "ChildAlignment": "UpperCenter",
                                    "ControlChildWidth": false,
                                    "ControlChildHeight": false,
                                    "ForceExpandWidth": false,
                                    "ForceExpandHeight": false,
                                    "Padding": { "Top": 10, "Bottom": 10 }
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
                  "name": "WeekPage",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -440], "SizeDelta": [960, 1040] } },
                  "comps": [{ "type": "WeekPageWrap" }],
                  "children": [
                    {
                      "name": "Scroll",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 4 }, "Viewport": { "obj": 3 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
                      "children": [
                        {
                          "id": 3,
                          "name": "Viewport",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                          "children": [
                            {
                              "id": 4,
                              "name": "transWeekContent",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiVerticalLayout",
                                  "fields": {
                                    "Spacing": 14,
                                    "ChildAlignment": "UpperCenter",
                                    "ControlChildWidth": false,
                                    "ControlChildHeight": false,
                                    "ForceExpandWidth": false,
                                    "ForceExpandHeight": false,
                                    "Padding": { "Top": 10, "Bottom": 10 }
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
                  "name": "AchievementPage",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -440], "SizeDelta": [960, 1040] } },
                  "comps": [{ "type": "AchievementPageWrap" }],
                  "children": [
                    {
                      "name": "Scroll",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiScroll", "fields": { "Content": { "obj": 6 }, "Viewport": { "obj": 5 }, "Horizontal": false, "Vertical": true, "Movement": "Elastic" } }],
                      "children": [
                        {
                          "id": 5,
                          "name": "Viewport",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }, { "type": "UiRectMask" }],
                          "children": [
                            {
                              "id": 6,
                              "name": "transAContent",
                              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                              "comps": [
                                {
                                  "type": "UiVerticalLayout",
                                  "fields": {
                                    "Spacing": 14,
                                    "ChildAlignment": "UpperCenter",
                                    "ControlChildWidth": false,
                                    "ControlChildHeight": false,
                                    "ForceExpandWidth": false,
                                    "ForceExpandHeight": false,
                                    "Padding": { "Top": 10, "Bottom": 10 }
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
                }
              ]
            },
            {
              "name": "Tabs",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "children": [
                {
                  "name": "btnDaily",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [-320, 90], "SizeDelta": [300, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_on", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Daily Tasks", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "95000137" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnWeek",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 90], "SizeDelta": [300, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_off", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Weekly Tasks", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "95000138" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "btnAchievement",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [320, 90], "SizeDelta": [300, 110] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tab_off", "Mode": "Sliced", "HitTarget": true } },
                    { "type": "UiButton", "fields": { "Transition": "Scale" } }
                  ],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-20, -12] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": { "Text": "Achievements", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                        },
                        { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                        { "type": "I18nText", "fields": { "key": "95000139" } }
                      ]
                    }
                  ]
                }
              ]
            },
            {
              "name": "transLoad",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -100], "SizeDelta": [140, 140] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#loading_ring", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "rewardBubble",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0], "AnchoredPosition": [0, 140], "SizeDelta": [10, 10] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Items.atlas#txt_bubble", "Mode": "Sliced", "HitTarget": false } },
                { "type": "UiHorizontalLayout", "fields": { "ControlChildWidth": false, "ControlChildHeight": false, "ForceExpandWidth": false, "ForceExpandHeight": false } },
                { "type": "UiContentSizeFitter", "fields": { "HorizontalFit": "PreferredSize", "VerticalFit": "PreferredSize" } }
              ],
              "children": [
                {
                  "name": "Cells",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } },
                  "comps": [
                    {
                      "type": "UiHorizontalLayout",
                      "fields": {
                        "Spacing": 14,
                        "ChildAlignment": "MiddleCenter",
                        "ControlChildWidth": false,
                        "ControlChildHeight": false,
                        "ForceExpandWidth": false,
                        "ForceExpandHeight": false,
                        "Padding": { "Left": 22, "Right": 22, "Top": 22, "Bottom": 22 }
                      }
                    },
                    { "type": "UiContentSizeFitter", "fields": { "HorizontalFit": "PreferredSize", "VerticalFit": "PreferredSize" } }
                  ],
                  "children": [
                    {
                      "name": "ObjReward",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [130, 130] } },
                      "comps": [
                        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Sliced", "HitTarget": true } },
                        { "type": "Reward", "fields": { "icon": { "comp": 7, "type": "UiImage" }, "num": { "comp": 8, "type": "UiText" }, "s": { "comp": 9, "type": "UiImage" } } },
                        { "type": "UiButton", "fields": { "Transition": "Scale" } }
                      ],
                      "children": [
                        {
                          "id": 7,
                          "name": "icon",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.15, 0.18], "AnchorMax": [0.85, 0.88], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        },
                        {
                          "id": 8,
                          "name": "num",
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 4], "SizeDelta": [-22, -8] } },
                          "comps": [
                            {
                              "type": "UiText",
                              "fields": { "Text": "x 1", "FontSize": 28, "Color": "#FFFFFFFF", "Alignment": "LowerRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                            },
                            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                          ]
                        },
                        {
                          "id": 9,
                          "name": "s",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [2, -2], "SizeDelta": [41.6, 41.6] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_corner", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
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
}
