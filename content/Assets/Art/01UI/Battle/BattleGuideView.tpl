{
  "objects": [
    {
      "name": "BattleGuideView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIBattleGuideWrap",
          "fields": { "layer": "POP", "uiAnim": "None", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": false, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "tag1",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -540], "SizeDelta": [10, 10] } },
          "children": [
            {
              "name": "Ring",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [360, 360] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_bg", "Mode": "Simple", "Color": "#FFFFFFA0", "HitTarget": false, "PreserveAspect": true } }
              ]
            },
            {
              "name": "Arrow",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 250], "SizeDelta": [110, 110] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_down", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "Plate",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 390], "SizeDelta": [760, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tips_bg", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Text",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-40, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Touch and drag to move",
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
                    { "type": "I18nText", "fields": { "key": "91210014" } }
                  ]
                }
              ]
            }
          ]
        },
        {
          "name": "btnNext",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -540], "SizeDelta": [360, 360] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Color": "#FFFFFF00", "HitTarget": true } }]
        },
        {
          "name": "tagBubble",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } },
          "children": [
            {
              "name": "Plate",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 230], "SizeDelta": [720, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tips_bg", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "Text",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-48, 0] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Your skills fire on their own!",
                        "FontSize": 40,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleCenter",
                        "HitTarget": false,
                        "HorizontalOverflow": "Wrap",
                        "VerticalOverflow": "Overflow"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "91210015" } }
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
