{
  "objects": [
    {
      "name": "Equip",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [180, 180] } },
      "comps": [
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1_big", "Mode": "Simple", "HitTarget": true } },
        { "type": "UiButton", "fields": { "Transition": "Scale" } },
        {
          "type": "Equip",
          "fields": {
            "tag": { "comp": 2, "type": "UiImage" },
            "tagIcon": { "comp": 3, "type": "UiImage" },
            "icon": { "comp": 1, "type": "UiImage" },
            "lv": { "comp": 7, "type": "UiText" },
            "canEquipTag": { "obj": 8 },
            "qualityTag": { "comp": 4, "type": "UiImage" },
            "qualityLv": { "comp": 5, "type": "UiText" },
            "s": { "obj": 6 }
          }
        }
      ],
      "children": [
        {
          "id": 1,
          "name": "icon",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [129.6, 129.6] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#eq_weapon_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "id": 2,
          "name": "tag",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [0, 1], "Pivot": [0, 1], "AnchoredPosition": [6, -6], "SizeDelta": [61.2, 61.2] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_1", "Mode": "Simple", "HitTarget": false } }],
          "children": [
            {
              "id": 3,
              "name": "tagIcon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [47.736, 47.736] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#weapon", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            }
          ]
        },
        {
          "name": "Plate",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 0], "AnchorMax": [1, 0], "Pivot": [1, 0], "AnchoredPosition": [-4, 4], "SizeDelta": [61.2, 61.2] } },
          "children": [
            {
              "id": 4,
              "name": "qualityTag",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tu_number_di_1", "Mode": "Simple", "HitTarget": false } }]
            },
            {
              "id": 5,
              "name": "qualityLv",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "1",
                    "FontSize": 33,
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
          "id": 6,
          "name": "s",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -4], "SizeDelta": [61.2, 61.2] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Equip.atlas#icon_special", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        },
        {
          "id": 7,
          "name": "lv",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [0, 0], "Pivot": [0, 0], "AnchoredPosition": [14, 10], "SizeDelta": [110, 40] } },
          "comps": [
            {
              "type": "UiText",
              "fields": {
                "Text": "LV.1",
                "FontSize": 28,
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
          "id": 8,
          "name": "canEquipTag",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-4, -60], "SizeDelta": [44, 44] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#arrow_up", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        }
      ]
    }
  ]
}
