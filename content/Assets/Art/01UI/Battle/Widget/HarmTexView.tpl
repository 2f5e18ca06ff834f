{ "objects": [
  { "name": "HarmTexView",
    "xform": { "type": "UiRect", "fields": { "SizeDelta": [320, 90] } },
    "children": [
      { "name": "txtHarm",
        "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
        "comps": [
          { "type": "UiText", "fields": { "Text": "", "FontSize": 46, "Style": "Bold", "Alignment": "MiddleCenter", "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow", "Color": "#FFFFFFFF", "HitTarget": false } },
          { "type": "UiOutline", "fields": { "EffectColor": "#3A1A10E0", "EffectDistance": [2.5, -2.5] } } ] },
      { "name": "Crit",
        "xform": { "type": "UiRect", "fields": { "AnchoredPosition": [-96, 4], "SizeDelta": [64, 64] } },
        "comps": [ { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#crit", "HitTarget": false } } ] },
      { "name": "KillCrit",
        "xform": { "type": "UiRect", "fields": { "AnchoredPosition": [-96, 4], "SizeDelta": [64, 64] } },
        "comps": [ { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#killcrit", "HitTarget": false } } ] },
      { "name": "DeathlCrit",
        "xform": { "type": "UiRect", "fields": { "AnchoredPosition": [0, 4], "SizeDelta": [80, 80] } },
        "comps": [ { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#deathcrit", "HitTarget": false } } ] }
    ] } ] }
