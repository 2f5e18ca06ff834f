{
  "objects": [
    {
      "name": "LaunchView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
      "comps": [
        { "type": "UIBehaviourWrap", "fields": { "layer": "UI", "uiAnim": "None", "dontDestroy": true, "isPlayAudio": false } },
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#login_bg" } }
      ],
      "children": [
        {
          "name": "Logo",
          "xform": { "type": "UiRect", "fields": { "SizeDelta": [768, 384], "AnchoredPosition": [0, 360] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#logo", "HitTarget": false } }]
        }
      ]
    }
  ]
}
