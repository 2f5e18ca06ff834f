/*
 * Gives sound files compile-time names, so a mistyped name stops the build where a mistyped path
 * would show up only at run time. Each value is a complete relative path with folder and
 * extension, and each constant is spelled exactly like its file without the extension. Nothing
 * here loads a sound or checks that the file exists. The values are const, so the compiler copies
 * them into the code that uses them, and other assemblies must be rebuilt after a path changes.
 */
namespace XFramework;

public static partial class R
{
    /// <summary>Sound paths relative to the sound folder.</summary>
    public static class Audio
    {
        /// <summary>
        /// The list runs in three blocks: wav files in Audio, mp3 files in Audio from currency_coin
        /// on, then the Music folder. The two Audio blocks are alphabetical, ignoring case.
        /// </summary>
        public const string Baozhayinxiao = "Audio/Baozhayinxiao.wav";
        public const string box_open = "Audio/box_open.wav";
        public const string box_qualityblue = "Audio/box_qualityblue.wav";
        public const string box_qualitygreen = "Audio/box_qualitygreen.wav";
        public const string box_qualitypurple = "Audio/box_qualitypurple.wav";
        public const string button_click_big = "Audio/button_click_big.wav";
        public const string button_click_small = "Audio/button_click_small.wav";
        public const string currency_diamond = "Audio/currency_diamond.wav";
        public const string DaJiangShiChongCi = "Audio/DaJiangShiChongCi.wav";
        public const string death_human = "Audio/death_human.wav";
        public const string equip_combine = "Audio/equip_combine.wav";
        public const string equip_levelup = "Audio/equip_levelup.wav";
        public const string equip_unwear = "Audio/equip_unwear.wav";
        public const string equip_wear = "Audio/equip_wear.wav";
        public const string faqiufashe = "Audio/faqiufashe.wav";
        public const string fight_expbar = "Audio/fight_expbar.wav";
        /// <summary>
        /// Casing varies from name to name, as here and in hitted_skeleton. Keep it identical to
        /// the file name, since some file systems treat a different case as a different file.
        /// </summary>
        public const string hitted_Monster_Blood = "Audio/hitted_Monster_Blood.wav";
        public const string hitted_skeleton = "Audio/hitted_skeleton.wav";
        public const string Huijian = "Audio/Huijian.wav";
        public const string Huixuanbiao = "Audio/Huixuanbiao.wav";
        public const string Huojiandan = "Audio/Huojiandan.wav";
        public const string Huoyandianran = "Audio/Huoyandianran.wav";
        public const string Jiatelin = "Audio/Jiatelin.wav";
        public const string Jiguangmingzhong = "Audio/Jiguangmingzhong.wav";
        public const string jinhua = "Audio/jinhua.wav";
        public const string Lichangkaiqi = "Audio/Lichangkaiqi.wav";
        public const string LuoLei = "Audio/LuoLei.wav";
        public const string MonsterBulletsCreate = "Audio/MonsterBulletsCreate.wav";
        public const string MonsterBulletsCreateMulti = "Audio/MonsterBulletsCreateMulti.wav";
        public const string pickup_boom = "Audio/pickup_boom.wav";
        public const string pickup_citie = "Audio/pickup_citie.wav";
        public const string QuanPingBaoZha = "Audio/QuanPingBaoZha.wav";
        public const string RecoverHP = "Audio/RecoverHP.wav";
        public const string Renzhebiao = "Audio/Renzhebiao.wav";
        public const string rewardshow = "Audio/rewardshow.wav";
        public const string Shaojianfashe = "Audio/Shaojianfashe.wav";
        public const string Tieyaling = "Audio/Tieyaling.wav";
        public const string Tiqiu = "Audio/Tiqiu.wav";
        public const string Tuoluofeichu = "Audio/Tuoluofeichu.wav";
        public const string typewriter_key = "Audio/typewriter_key.wav";
        public const string Warning = "Audio/Warning.wav";
        public const string wheel_list = "Audio/wheel_list.wav";
        /// <summary>
        /// The numbers are 1, 3 and 5 with no 2 or 4, so a path built from a running number would
        /// miss.
        /// </summary>
        public const string wheel_stop_1 = "Audio/wheel_stop_1.wav";
        public const string wheel_stop_3 = "Audio/wheel_stop_3.wav";
        public const string wheel_stop_5 = "Audio/wheel_stop_5.wav";
        public const string Wushidao = "Audio/Wushidao.wav";
        public const string Xiandanqiang = "Audio/Xiandanqiang.wav";
        public const string XueXiChengGong = "Audio/XueXiChengGong.wav";
        public const string Yaodao = "Audio/Yaodao.wav";
        public const string Yinlibiao = "Audio/Yinlibiao.wav";
        public const string Zhuantoutouzhi = "Audio/Zhuantoutouzhi.wav";
        /// <summary>
        /// From here the extension is mp3. A name does not tell the extension: currency_diamond is
        /// a wav and currency_coin an mp3, so use the constant rather than assembling a path.
        /// </summary>
        public const string currency_coin = "Audio/currency_coin.mp3";
        public const string fight_levelup = "Audio/fight_levelup.mp3";
        public const string futouhuikan = "Audio/futouhuikan.mp3";
        public const string jiesuan_defeat = "Audio/jiesuan_defeat.mp3";
        public const string jiesuan_victory = "Audio/jiesuan_victory.mp3";
        public const string lobby_levelup = "Audio/lobby_levelup.mp3";
        public const string pickup_coin = "Audio/pickup_coin.mp3";
        public const string pickup_common = "Audio/pickup_common.mp3";
        /// <summary>
        /// These paths start with Music instead of Audio but are relative to the same sound folder.
        /// The block mixes wav and mp3, and a shared prefix does not settle the folder either:
        /// wheel_list is under Audio, wheel_roll under Music.
        /// </summary>
        public const string baMusic = "Music/baMusic.wav";
        public const string wheel_roll = "Music/wheel_roll.wav";
        public const string fight_bgm = "Music/fight_bgm.mp3";
        public const string lobby_bgm = "Music/lobby_bgm.mp3";
        public const string wheel_bgm = "Music/wheel_bgm.mp3";
    }
}
