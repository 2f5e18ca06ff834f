{
  "objects": [
    {
      "name": "PiggyBankTipView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIPiggyBankTipWrap",
          "fields": { "layer": "POP", "uiAnim": "None", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "btnMask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#00000090", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "None" } }
          ]
        },
        {
          "name": "Plate",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 80], "SizeDelta": [900, 560] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "txtTitle",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -20], "SizeDelta": [0, 80] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Piggy Bank",
                    "FontSize": 50,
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
              "name": "Gain",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -100], "SizeDelta": [-40, 60] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Your battle filled the piggy bank!",
                    "FontSize": 34,
                    "Color": "#FFFFFFFF",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Wrap",
                    "VerticalOverflow": "Overflow"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "90704013" } }
              ]
            },
            {
              "name": "slider",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -170], "SizeDelta": [720, 44] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } },
                { "type": "UiSlider", "fields": { "FillRect": { "obj": 1 }, "Interactable": false, "Transition": "None", "Value": 0 } }
              ],
              "children": [
                {
                  "name": "FillArea",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-8, -8] } },
                  "children": [
                    {
                      "id": 1,
                      "name": "Fill",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
                      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_yellow", "Mode": "Sliced", "HitTarget": false } }]
                    }
                  ]
                },
                {
                  "name": "imgTip",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 62], "SizeDelta": [56, 56] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_down", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }],
                  "children": [
                    {
                      "name": "txtCurVal",
                      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 52], "SizeDelta": [240, 56] } },
                      "comps": [
                        {
                          "type": "UiText",
                          "fields": {
                            "Text": "0",
                            "FontSize": 40,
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
                },
                {
                  "name": "txtVal1",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0.5], "AnchoredPosition": [0, -34], "SizeDelta": [240, 44] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "0", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "txtVal2",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0.5], "AnchoredPosition": [0, -34], "SizeDelta": [240, 44] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "0", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "imgBg",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 20], "SizeDelta": [160, 160] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Items.atlas#piggy_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } },
                {
                  "type": "XImageSpWrap",
                  "fields": {
                    "sprites": ["Assets/Art/02Atlas/Res/Items.atlas#piggy_1", "Assets/Art/02Atlas/Res/Items.atlas#piggy_2", "Assets/Art/02Atlas/Res/Items.atlas#piggy_3", "Assets/Art/02Atlas/Res/Items.atlas#piggy_4", "Assets/Art/02Atlas/Res/Items.atlas#piggy_5"]
                  }
                }
              ]
            }
          ]
        }
      ]
    }
  ]
}
