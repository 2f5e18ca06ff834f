{
  "objects": [
    {
      "name": "AccessoriesDetailsView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UIAccessoriesDetailsWrap",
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
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [900, 1060] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced", "HitTarget": true } }],
          "children": [
            {
              "name": "TitleBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 470], "SizeDelta": [660, 120] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "txtTitle",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -5], "SizeDelta": [-60, -30] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Accessory",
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
                    { "type": "I18nText", "fields": { "key": "92200009" } }
                  ]
                }
              ]
            },
            {
              "name": "btnClose",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [400, 470], "SizeDelta": [96, 96] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#btn_close", "HitTarget": true, "PreserveAspect": true } },
                { "type": "UiButton", "fields": { "Transition": "Scale" } }
              ]
            },
            {
              "name": "imgQuality",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-260, 270], "SizeDelta": [220, 220] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_4_big", "Mode": "Simple", "HitTarget": false } }],
              "children": [
                {
                  "name": "imgIcon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [160, 160] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_purple", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                }
              ]
            },
            {
              "name": "txtQuality",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [150, 350], "SizeDelta": [480, 56] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "Quality", "FontSize": 36, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "92200019" } }
              ]
            },
            {
              "name": "imgAttributeIcon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-60, 270], "SizeDelta": [60, 60] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_atk", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "txtAttribute",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [190, 270], "SizeDelta": [440, 60] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "+0",
                    "FontSize": 40,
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
              "name": "imgTypeIcon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-60, 190], "SizeDelta": [60, 60] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#tag_bg", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            },
            {
              "name": "txtType",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [190, 190], "SizeDelta": [440, 60] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": { "Text": "-", "FontSize": 36, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
              ]
            },
            {
              "name": "Lines",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -110], "SizeDelta": [800, 380] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "txt1",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 130], "SizeDelta": [740, 70] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": {
                        "Text": "Accessories are coming soon.",
                        "FontSize": 34,
                        "Color": "#FFFFFFFF",
                        "Alignment": "MiddleLeft",
                        "HitTarget": false,
                        "HorizontalOverflow": "Overflow",
                        "VerticalOverflow": "Overflow"
                      }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                    { "type": "I18nText", "fields": { "key": "92200010" } }
                  ]
                },
                {
                  "name": "txt2",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 45], "SizeDelta": [740, 70] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "-", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "txt3",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -40], "SizeDelta": [740, 70] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "-", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                },
                {
                  "name": "txt4",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, -125], "SizeDelta": [740, 70] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "-", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "MiddleLeft", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "btnRemove",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-200, -410], "SizeDelta": [300, 120] } },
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
                      "fields": {
                        "Text": "Unequip",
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
                    { "type": "I18nText", "fields": { "key": "92200004" } }
                  ]
                }
              ]
            },
            {
              "name": "btnReplace",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [200, -410], "SizeDelta": [300, 120] } },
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
                        "Text": "Replace",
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
                    { "type": "I18nText", "fields": { "key": "92200013" } }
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
