{
  "objects": [
    {
      "name": "OpenBoxView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIOpenBoxWrap",
          "fields": {
            "layer": "POP",
            "uiAnim": "None",
            "showMask": false,
            "clickMask": false,
            "dontDestroy": false,
            "isPlayAudio": false,
            "exclusive": false,
            "objAdvanceds": [{ "obj": 4 }],
            "backlights": [{ "obj": 1 }, { "obj": 2 }, { "obj": 3 }],
            "blPurple": [{ "obj": 5 }, { "obj": 6 }],
            "blYellow": [{ "obj": 7 }, { "obj": 8 }],
            "blRed": [{ "obj": 9 }, { "obj": 10 }]
          }
        }
      ],
      "children": [
        {
          "name": "btnMask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#000000D8", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "None" } }
          ]
        },
        {
          "name": "box2",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -60], "SizeDelta": [760, 760] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_blue", "Mode": "Simple", "Color": "#FFFFFFA0", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "name": "objCom",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "children": [
            {
              "id": 1,
              "name": "bl1",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [1000, 1000] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#rays_white", "Mode": "Simple", "Color": "#D8DCE4C0", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 2,
              "name": "bl2",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [1000, 1000] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#rays_white", "Mode": "Simple", "Color": "#8CF08CC0", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 3,
              "name": "bl3",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [1000, 1000] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#rays_white", "Mode": "Simple", "Color": "#7CB8FFC0", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "comEquip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [620, 620] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_green", "Mode": "Simple", "Color": "#FFFFFFFF", "HitTarget": false, "PreserveAspect": true } }],
              "children": [
                {
                  "name": "comInner",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [360, 360] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_green", "Mode": "Simple", "Color": "#FFFFFFFF", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "comPart",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [200, 200] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "Color": "#FFFFFF50", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "botCom",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -240], "SizeDelta": [300, 300] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_blue", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "iconCom",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [260, 260] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_blue", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false, "PreserveAspect": true } }]
            }
          ]
        },
        {
          "id": 4,
          "name": "objAdvanced",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "children": [
            {
              "id": 5,
              "name": "purple1",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [1100, 1100] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#rays_white", "Mode": "Simple", "Color": "#C88CFFD0", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 6,
              "name": "purple2",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [900, 900] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_purple", "Mode": "Simple", "Color": "#FFFFFF90", "HitTarget": false, "PreserveAspect": true } }
              ]
            },
            {
              "id": 7,
              "name": "yellow1",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [1100, 1100] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#rays_white", "Mode": "Simple", "Color": "#FFD870D0", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 8,
              "name": "yellow2",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [900, 900] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_yellow", "Mode": "Simple", "Color": "#FFFFFF90", "HitTarget": false, "PreserveAspect": true } }
              ]
            },
            {
              "id": 9,
              "name": "red1",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [1100, 1100] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#rays_white", "Mode": "Simple", "Color": "#FF7A6AD0", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "id": 10,
              "name": "red2",
              "active": false,
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [900, 900] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_red", "Mode": "Simple", "Color": "#FFFFFF90", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "advEquip",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [700, 700] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_purple", "Mode": "Simple", "Color": "#FFFFFFFF", "HitTarget": false, "PreserveAspect": true } }
              ],
              "children": [
                {
                  "name": "advInner",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [400, 400] } },
                  "comps": [
                    { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_purple", "Mode": "Simple", "Color": "#FFFFFFFF", "HitTarget": false, "PreserveAspect": true } }
                  ]
                }
              ]
            },
            {
              "name": "botAdvanced",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -240], "SizeDelta": [320, 320] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_purple", "Mode": "Simple", "Color": "#FFFFFF60", "HitTarget": false, "PreserveAspect": true } }
              ]
            },
            {
              "name": "iconAdv",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [280, 280] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#light_purple", "Mode": "Simple", "Color": "#FFFFFF40", "HitTarget": false, "PreserveAspect": true } }
              ]
            }
          ]
        },
        {
          "name": "box1",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -180], "SizeDelta": [420, 420] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Shop.atlas#box_common_open", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "name": "icon",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 120], "SizeDelta": [240, 240] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_gold_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "name": "txtName",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 420], "SizeDelta": [900, 80] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "",
                "FontSize": 52,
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
          "name": "txt",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -560], "SizeDelta": [900, 200] } },
          "children": [
            {
              "name": "TapHint",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [620, 76] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tips_bg", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Text",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-48, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Tap to continue",
                        "FontSize": 36,
                        "Color": "#FFFFFFE6",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow"
                      }
                    },
                    { "type": "I18nText", "fields": { "key": "95100002" } }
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
