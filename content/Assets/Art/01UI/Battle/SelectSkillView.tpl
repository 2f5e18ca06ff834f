{
  "objects": [
    {
      "name": "SelectSkillView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UISelectSkillWrap",
          "fields": { "layer": "POP", "uiAnim": "Spring", "showMask": true, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "Mask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000C0", "HitTarget": true } }]
        },
        {
          "name": "TitleBar",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -150], "SizeDelta": [820, 120] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "Title",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-40, -30] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Level up! Choose a skill",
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
                { "type": "I18nText", "fields": { "key": "91210017" } }
              ]
            }
          ]
        },
        {
          "name": "Owned",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -276], "SizeDelta": [600, 44] } },
          "comps": [
            {
              "type": "UiText",
              "fields": { "Text": "Your skills", "FontSize": 34, "Color": "#C8D2F0FF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
            },
            { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
            { "type": "I18nText", "fields": { "key": "91210018" } }
          ]
        },
        {
          "name": "LeftBar",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [-260, -330], "SizeDelta": [480, 80] } },
          "children": [
            {
              "name": "Slot1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot4",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [240, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot5",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [320, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot6",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [400, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            }
          ]
        },
        {
          "name": "RightBar",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [260, -330], "SizeDelta": [480, 80] } },
          "children": [
            {
              "name": "Slot1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [80, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [160, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot4",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [240, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot5",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [320, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "Slot6",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [400, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Icon",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-12, -12] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            }
          ]
        },
        {
          "name": "ItemBody",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "children": [
            {
              "name": "Card1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-330, -80], "SizeDelta": [310, 720] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#card_main", "Mode": "Sliced", "HitTarget": true } },
                {
                  "type": "XImageSpWrap",
                  "fields": { "sprites": ["Assets/Art/02Atlas/Res/Battle.atlas#card_main", "Assets/Art/02Atlas/Res/Battle.atlas#card_other", "Assets/Art/02Atlas/Res/Battle.atlas#card_super"] }
                }
              ],
              "children": [
                {
                  "name": "ItemType",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -24], "SizeDelta": [90, 90] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#type_main", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } },
                    { "type": "XImageSpWrap", "fields": { "sprites": ["Assets/Art/02Atlas/Res/Battle.atlas#type_main", "Assets/Art/02Atlas/Res/Battle.atlas#type_other"] } }
                  ]
                },
                {
                  "name": "IconBg",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -130], "SizeDelta": [170, 170] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-28, -28] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "NameLabel",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -316], "SizeDelta": [290, 90] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "",
                        "FontSize": 40,
                        "Color": "#FFE9A8FF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Wrap",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold",
                        "BestFit": true,
                        "MinSize": 26,
                        "MaxSize": 40
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "DesLabel",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -410], "SizeDelta": [270, 200] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "UpperCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "GroupIconBg",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-14, -150], "SizeDelta": [84, 84] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#mask_circle", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "GroupIcon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "NewTag",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [-10, 10], "SizeDelta": [140, 70] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 4], "SizeDelta": [0, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "NEW",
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
                        { "type": "I18nText", "fields": { "key": "91210016" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "LvList",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [280, 48] } },
                  "children": [
                    {
                      "name": "Pip1",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip2",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [56, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip3",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [112, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip4",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [168, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip5",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [224, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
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
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [200, 70] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "Checkmark",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                }
              ]
            },
            {
              "name": "Card2",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -80], "SizeDelta": [310, 720] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#card_main", "Mode": "Sliced", "HitTarget": true } },
                {
                  "type": "XImageSpWrap",
                  "fields": { "sprites": ["Assets/Art/02Atlas/Res/Battle.atlas#card_main", "Assets/Art/02Atlas/Res/Battle.atlas#card_other", "Assets/Art/02Atlas/Res/Battle.atlas#card_super"] }
                }
              ],
              "children": [
                {
                  "name": "ItemType",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -24], "SizeDelta": [90, 90] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#type_main", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } },
                    { "type": "XImageSpWrap", "fields": { "sprites": ["Assets/Art/02Atlas/Res/Battle.atlas#type_main", "Assets/Art/02Atlas/Res/Battle.atlas#type_other"] } }
                  ]
                },
                {
                  "name": "IconBg",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -130], "SizeDelta": [170, 170] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-28, -28] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "NameLabel",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -316], "SizeDelta": [290, 90] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "",
                        "FontSize": 40,
                        "Color": "#FFE9A8FF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Wrap",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold",
                        "BestFit": true,
                        "MinSize": 26,
                        "MaxSize": 40
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "DesLabel",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -410], "SizeDelta": [270, 200] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "UpperCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "GroupIconBg",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-14, -150], "SizeDelta": [84, 84] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#mask_circle", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "GroupIcon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "NewTag",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [-10, 10], "SizeDelta": [140, 70] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 4], "SizeDelta": [0, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "NEW",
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
                        { "type": "I18nText", "fields": { "key": "91210016" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "LvList",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [280, 48] } },
                  "children": [
                    {
                      "name": "Pip1",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip2",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [56, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip3",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [112, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip4",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [168, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip5",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [224, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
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
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [200, 70] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "Checkmark",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                }
              ]
            },
            {
              "name": "Card3",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [330, -80], "SizeDelta": [310, 720] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#card_main", "Mode": "Sliced", "HitTarget": true } },
                {
                  "type": "XImageSpWrap",
                  "fields": { "sprites": ["Assets/Art/02Atlas/Res/Battle.atlas#card_main", "Assets/Art/02Atlas/Res/Battle.atlas#card_other", "Assets/Art/02Atlas/Res/Battle.atlas#card_super"] }
                }
              ],
              "children": [
                {
                  "name": "ItemType",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -24], "SizeDelta": [90, 90] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#type_main", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } },
                    { "type": "XImageSpWrap", "fields": { "sprites": ["Assets/Art/02Atlas/Res/Battle.atlas#type_main", "Assets/Art/02Atlas/Res/Battle.atlas#type_other"] } }
                  ]
                },
                {
                  "name": "IconBg",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -130], "SizeDelta": [170, 170] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#skill_slot", "Mode": "Sliced", "HitTarget": false } }],
                  "children": [
                    {
                      "name": "Icon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-28, -28] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "NameLabel",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -316], "SizeDelta": [290, 90] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "",
                        "FontSize": 40,
                        "Color": "#FFE9A8FF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Wrap",
                        "VerticalOverflow": "Overflow",
                        "Style": "Bold",
                        "BestFit": true,
                        "MinSize": 26,
                        "MaxSize": 40
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "DesLabel",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -410], "SizeDelta": [270, 200] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "", "FontSize": 30, "Color": "#FFFFFFFF", "Alignment": "UpperCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "GroupIconBg",
                  "active": false,
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-14, -150], "SizeDelta": [84, 84] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#mask_circle", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "GroupIcon",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-16, -16] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coin", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                },
                {
                  "name": "NewTag",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [-10, 10], "SizeDelta": [140, 70] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#badge_ribbon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "Text",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 4], "SizeDelta": [0, -8] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "NEW",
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
                        { "type": "I18nText", "fields": { "key": "91210016" } }
                      ]
                    }
                  ]
                },
                {
                  "name": "LvList",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [280, 48] } },
                  "children": [
                    {
                      "name": "Pip1",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip2",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [56, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip3",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [112, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip4",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [168, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
                          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_check", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                        }
                      ]
                    },
                    {
                      "name": "Pip5",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "AnchoredPosition": [224, 0], "SizeDelta": [44, 44] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#pip_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                      "children": [
                        {
                          "name": "Checkmark",
                          "active": false,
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
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 60], "SizeDelta": [200, 70] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "Checkmark",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#maxlv_badge", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                    }
                  ]
                }
              ]
            }
          ]
        },
        {
          "name": "btnRefresh",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 330], "SizeDelta": [360, 120] } },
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
                  "fields": { "Text": "Re-draw", "FontSize": 46, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "91210019" } }
              ]
            }
          ]
        },
        {
          "name": "tagFx",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } },
          "children": [
            {
              "name": "common",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [120, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFF2A0FF", "HitTarget": false } }]
            },
            {
              "name": "super",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [260, 160] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#glow", "Mode": "Simple", "Color": "#FFB040FF", "HitTarget": false } }]
            }
          ]
        },
        {
          "name": "groupIcon",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } }
        }
      ]
    }
  ]
}
