/*
 * Gathers the strings and numbers by which code refers to game resources, grouped in nested static
 * classes, with helpers that turn short names into full asset paths and back. Path holds the
 * folders; the Table and Atlas values are short names that XAssetManager or the Path helpers
 * complete with a folder and an extension. WriteTemplate is separate from these look-ups: it
 * generates the source of one further nested class and writes it to disk. Inside R the nested
 * names Path and Atlas hide other types of the same name, so System.IO.Path has to be written in
 * full here.
 */
namespace XFramework;

/// <summary>The names of the game's resources: folders, tables, layouts, sounds, atlases, layers, item ids, animation states.</summary>
public static partial class R
{
    /// <summary>
    /// Default output folder of WriteTemplate. It is relative, so it resolves against the process's
    /// current directory, and it needs no closing slash because it is joined with Path.Combine.
    /// </summary>
    public const string rootPath = "Assets/Scripts/R";

    public static partial class Path
    {
        /// <summary>
        /// The folder constants in this class end in a slash because they are joined to names by
        /// plain concatenation; without it folder and file name would run together.
        /// </summary>
        public const string UI_PATH = "Assets/Art/01UI/";
        public const string ATLAS_PATH_ROOT = "Assets/Art/02Atlas/";
        public const string ATLAS_PATH_REF = "Assets/Art/02Atlas/Ref/";
        /// <summary>
        /// The atlas folder that XAssetManager loads from; ATLAS_PATH_ROOT is its parent and
        /// ATLAS_PATH_REF its sibling.
        /// </summary>
        public const string ATLAS_PATH = "Assets/Art/02Atlas/Res/";
        public const string SCENE_PATH = "Assets/Art/03Scene/Res/";
        public const string MODEL_PATH = "Assets/Art/04Model/Res/";
        public const string EFFECTS_PATH = "Assets/Art/05Effects/Res/";
        public const string ANIMATION_PATH = "Assets/Art/06Animation/";
        public const string TEXTURE_PATH = "Assets/Art/07Texture/";
        public const string SHADER_PATH = "Assets/Art/08Shader/";
        public const string MATERIALS_PATH = "Assets/Art/09Materials/";
        /// <summary>
        /// Parent of the AI, Table, I18n and Skill folders, each of which repeats this prefix as a
        /// literal, so moving the folder means editing them all.
        /// </summary>
        public const string CONFIG_PATH = "Assets/Art/10Config/";
        public const string AI_PATH = "Assets/Art/10Config/AI/";
        public const string TABLE_PATH = "Assets/Art/10Config/Table/";
        /// <summary>
        /// Must stay above I18nCustom: static readonly fields are initialised in textual order, and
        /// in the reverse order I18nCustom would be built from a null prefix and become just
        /// "I18n.asset".
        /// </summary>
        public static readonly string I18N_PATH = "Assets/Art/10Config/I18n/";
        public static readonly string I18nCustom = I18N_PATH + "I18n.asset";
        /// <summary>
        /// XAssetManager.IsMusic searches for the literal "/14Sount/Music/" to decide which clips
        /// are streamed, so renaming this folder means changing that text too.
        /// </summary>
        public const string SOUNT_PATH = "Assets/Art/14Sount/";
        public const string SKILL_PATH = "Assets/Art/10Config/Skill/";
        public const string SKYBOXES_PATH = "Assets/Art/11Skyboxes/";
        public const string Excel_PATH = "Assets/Art/13Excel/";
        public const string Table_Code_PATH = "Assets/Scripts/R/Table/";

        public static string ToConfigPathWithoutExtension(string path) => CONFIG_PATH + path;
        /// <summary>
        /// Removes the config folder but keeps "Table/" and the extension:
        /// "Assets/Art/10Config/Table/Hero.bytes" gives "Table/Hero.bytes". A path without that
        /// folder comes back unchanged.
        /// </summary>
        public static string ToTablePathKey(string path) => path.Replace(CONFIG_PATH, "", StringComparison.Ordinal);
        /// <summary>
        /// Fits the R.Table constants, which already carry their subfolder: "Table/Hero" gives
        /// "Assets/Art/10Config/Table/Hero.bytes".
        /// </summary>
        public static string ToConfigPath(string path) => CONFIG_PATH + path + ".bytes";
        /// <summary>
        /// Expects a bare name such as "Hero". Passing R.Table.Hero would repeat the folder, as in
        /// "10Config/Table/Table/Hero.bytes".
        /// </summary>
        public static string ToTablePath(string path) => TABLE_PATH + path + ".bytes";
        public static string ToModelPath(string path) => MODEL_PATH + path + XAssetManager.PrefabExt;
        public static string ToModelPathWithoutExtension(string path) => MODEL_PATH + path;
        /// <summary>
        /// Adds no extension, unlike ToModelPath and ToEffectsPath.
        /// </summary>
        public static string ToUIPath(string path) => UI_PATH + path;
        public static string ToEffectsPath(string path) => EFFECTS_PATH + path + XAssetManager.PrefabExt;
        public static string ToEffectsPathWithoutExtension(string path) => EFFECTS_PATH + path;

        /// <summary>The path without its file extension and without the effects folder.</summary>
        public static string ToEffectsKey(string path)
        {
            // Both searches give -1 when nothing is found, so a name with neither slash nor dot
            // fails the comparison below and is kept whole.
            int slash = path.LastIndexOf('/');
            int dot = path.LastIndexOf('.');
            // Only a dot after the last slash starts an extension. "Hit/Fire.x" is cut to
            // "Hit/Fire", while "v1.2/Fire" stays whole because its dot belongs to the folder.
            var noExt = dot > slash ? path[..dot] : path;
            return noExt.Replace(EFFECTS_PATH, "", StringComparison.Ordinal);
        }
    }

    public static partial class Table
    {
        /// <summary>
        /// The values are relative to CONFIG_PATH, not TABLE_PATH, which is the form
        /// XAssetManager.LoadTableAssetAsync expects before it adds the folder and ".bytes".
        /// </summary>
        public const string AIAction = "Table/AIAction";
        public const string AICondition = "Table/AICondition";
        public const string Chapter = "Table/Chapter";
        public const string Constant = "Table/Constant";
        public const string CouncilCoinTurntable = "Table/CouncilCoinTurntable";
        public const string CouncilLv = "Table/CouncilLv";
        public const string Daily = "Table/Daily";
        public const string DailyShop = "Table/DailyShop";
        public const string DiamondShop = "Table/DiamondShop";
        public const string Drop = "Table/Drop";
        public const string DropPackage = "Table/DropPackage";
        public const string EquipLvUpConsume = "Table/EquipLvUpConsume";
        public const string Equips = "Table/Equips";
        public const string Evolve = "Table/Evolve";
        public const string Exp = "Table/Exp";
        public const string Fund = "Table/Fund";
        public const string FunOpen = "Table/FunOpen";
        public const string Hero = "Table/Hero";
        public const string Item = "Table/Item";
        public const string Language = "Table/Language";
        public const string LvGifts = "Table/LvGifts";
        public const string MapBuff = "Table/MapBuff";
        public const string Monster = "Table/Monster";
        public const string MonsterSpawn = "Table/MonsterSpawn";
        public const string MonthCard = "Table/MonthCard";
        public const string PiggyBank = "Table/PiggyBank";
        public const string PrizePool = "Table/PrizePool";
        public const string ResourceSpawn = "Table/ResourceSpawn";
        public const string Skill = "Table/Skill";
        public const string SkillSelect = "Table/SkillSelect";
        public const string SkillTurntable = "Table/SkillTurntable";
        public const string SkillTurntableCoin = "Table/SkillTurntableCoin";
        public const string Trial = "Table/Trial";
        public const string XBuff = "Table/XBuff";
        public const string CoinShop = "Table/CoinShop";
        public const string Task = "Table/Task";
        public const string TaskBox = "Table/TaskBox";
    }

    /// <summary>
    /// Bare names without folder or extension. XAssetManager.LoadAtlas adds both, and XAtlasManager
    /// uses the same bare name as its cache key, so a full path would miss the cache.
    /// </summary>
    public static class Atlas
    {
        public const string AssistPay = "AssistPay";
        public const string Battle = "Battle";
        public const string BattleBox = "BattleBox";
        public const string BattlePop = "BattlePop";
        public const string ChapterReward = "ChapterReward";
        /// <summary>
        /// Also the stem of the per-chapter names: chapter 3 gives "CombatEntity_03" and chapter 12
        /// "CombatEntity_12". XAtlasManager.UseBattlePage falls back to this whole atlas when no
        /// such copy exists.
        /// </summary>
        public const string CombatEntity = "CombatEntity";
        /// <summary>The copy of <see cref="CombatEntity"/> holding what the battles on a chapter's map show (made by the art tool).</summary>
        public static string CombatEntityPage(int chapter) => CombatEntity + "_" + chapter.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        public const string Comm = "Comm";
        public const string Daily = "Daily";
        public const string Emoji = "Emoji";
        public const string Equip = "Equip";
        public const string FirstPay = "FirstPay";
        public const string Fund = "Fund";
        /// <summary>The hero as the lobby shows it, apart from the battle's large atlas.</summary>
        public const string Hero = "Hero";
        /// <summary>
        /// Item and Items are two different atlases, one letter apart.
        /// </summary>
        public const string Item = "Item";
        public const string Items = "Items";
        public const string Lobby = "Lobby";
        public const string Login = "Login";
        public const string MonthCard = "MonthCard";
        public const string Patrol = "Patrol";
        public const string SelectLevel = "SelectLevel";
        public const string Setting = "Setting";
        public const string Shop = "Shop";
        public const string Synthetic = "Synthetic";

        /// <summary>
        /// Holds atlas names, not paths, and is kept by hand, so a constant added above must be
        /// added here too. The per-chapter CombatEntity names are not in it.
        /// </summary>
        public static readonly string[] AllPath =
        {
            AssistPay, Battle, BattleBox, BattlePop, ChapterReward, CombatEntity, Comm, Daily, Emoji, Equip, FirstPay, Fund,
            Hero, Item, Items, Lobby, Login, MonthCard, Patrol, SelectLevel, Setting, Shop, Synthetic,
        };
    }

    /// <summary>
    /// Values have the same form as those in R.Layout: folders first, no extension.
    /// </summary>
    public static class Widget
    {
        public const string BoxTipView = "Battle/Widget/BoxTipView";
        public const string DirRootView = "Battle/Widget/DirRootView";
        public const string FovView = "Battle/Widget/FovView";
        public const string HarmTexView = "Battle/Widget/HarmTexView";
        public const string HealthView = "Battle/Widget/HealthView";
    }

    public static class Constant
    {
        /// <summary>
        /// The sign is part of the value: adding it times the elapsed seconds to a vertical speed
        /// lowers that speed, by 4.9 after half a second.
        /// </summary>
        public const float Gravity = -9.8f;
    }

    public static class Tag
    {
        public const string Points = "Points";
    }

    public static class Layer
    {
        public const string Terrain = "Terrain";
        public const string Shadow = "Shadow";
        public const string Entity = "Entity";
        public const string Billboard = "Billboard";
        public const string Wall = "Wall";
        public const string NoCollision = "NoCollision";
        public const string Player = "Player";
    }

    /// <summary>
    /// Being const, these can serve as case labels, where two equal values in one switch would not
    /// compile.
    /// </summary>
    public static class ItemId
    {
        public const int Coin = 301;
        public const int Diamond = 201;
        public const int Power = 101;
        public const int Meat = 1701;
        public const int Magnet = 1501;
        public const int SkillBox = 1301;
        public const int Bomb = 3001;
        public const int Drawing = 701;
        public const int WeaponBox = 90301;
    }

    public static class Anim
    {
        public const string SPAWN = "spawn";
        public const string HURT = "hurt";
        /// <summary>
        /// The constant's name and its text differ here, as with BIDLE ("idle") and DEAD ("die");
        /// the text is what has to match the animation.
        /// </summary>
        public const string WALK = "move";
        public const string BIDLE = "idle";
        public const string DEAD = "die";
        public const string ATTACK = "attack";
    }

    /// <summary>Editor tooling: writes one nested constant class into the generated-code folder.</summary>
    public static void WriteTemplate(string className, IReadOnlyList<string> vals, IReadOnlyList<string>? note, string exStr) =>
        WriteTemplate(rootPath, className, vals, note, exStr);

    /// <summary>
    /// Builds the whole source in memory and then replaces root/className.cs, so manual edits to a
    /// generated file are lost on the next run. Each entry of vals becomes one public const string,
    /// with note supplying optional summaries by the same index.
    /// </summary>
    public static void WriteTemplate(string root, string className, IReadOnlyList<string> vals, IReadOnlyList<string>? note, string exStr)
    {
        // Checked before anything is written, because the name serves both as the class identifier
        // and as the file name; the check also keeps slashes and dots out of the path.
        if (!IsIdentifier(className)) throw new ArgumentException($"'{className}' is not a class name", nameof(className));
        var sb = new System.Text.StringBuilder();
        sb.Append("namespace XFramework;\n\npublic static partial class R\n{\n    public static class ").Append(className).Append("\n    {\n");
        for (int i = 0; i < vals.Count; i++)
        {
            var v = vals[i];
            // Replaces each character that cannot stand in an identifier by an underscore, one for
            // one: "Battle/BattleView" becomes Battle_BattleView. The constant's value keeps the
            // original text.
            var name = new string(v.Select(c => char.IsLetterOrDigit(c) || c == '_' ? c : '_').ToArray());
            // An identifier can be neither empty nor start with a digit, so "10Config" becomes
            // _10Config and an empty value becomes a lone underscore.
            if (name.Length == 0 || char.IsDigit(name[0])) name = "_" + name;
            // note may be null, shorter than vals or have blank entries; those constants simply
            // get no summary. Escaping keeps the XML comment well formed when a note contains
            // characters such as & or <.
            if (note != null && i < note.Count && !string.IsNullOrEmpty(note[i]))
                sb.Append("        /// <summary>").Append(System.Security.SecurityElement.Escape(note[i])).Append("</summary>\n");
            // Backslashes must be doubled before quotes are escaped. In the other order, the
            // backslash put before a quote would itself be doubled, and the quote would end the
            // generated literal early.
            sb.Append("        public const string ").Append(name).Append(" = \"").Append(v.Replace("\\", "\\\\").Replace("\"", "\\\"")).Append("\";\n");
        }
        // exStr goes in verbatim after the constants and inside the class, so it must be valid
        // member source with its own indentation and final newline; null or empty adds nothing.
        sb.Append(exStr).Append("    }\n}\n");
        // Creates missing parent folders too and does nothing if the folder exists; WriteAllText
        // would fail on a missing folder.
        Directory.CreateDirectory(root);
        File.WriteAllText(System.IO.Path.Combine(root, className + ".cs"), sb.ToString());
    }

    /// <summary>
    /// The length test comes first so that s[0] is not read on an empty string. Letters outside
    /// ASCII are accepted, as char.IsLetter covers Unicode.
    /// </summary>
    static bool IsIdentifier(string s) => s.Length > 0 && (char.IsLetter(s[0]) || s[0] == '_') && s.All(c => char.IsLetterOrDigit(c) || c == '_');
}
