/*
 * Supplies compile-time strings that name UI assets as folder plus file, relative to
 * R.Path.UI_PATH and without an extension. XAssetManager.LoadUIAssetReq takes a name in this form,
 * puts UI_PATH in front and PrefabExt behind, while R.Path.ToUIPath adds only the folder. Each
 * constant is named after the last segment of its value, so two folders cannot both contribute the
 * same file name. Nothing here checks that an asset exists: a wrong string compiles and shows up
 * only when the load yields no asset. R is partial and is joined with its other declaration, but
 * Layout is not, so its constants must stay in this one block.
 */
namespace XFramework;

public static partial class R
{
    /// <summary>UI layout paths under the UI folder.</summary>
    public static class Layout
    {
        /// <summary>
        /// Traced through LoadUIAssetReq, this value becomes
        /// "Assets/Art/01UI/Accessories/AccessoriesDetailsView" plus PrefabExt. A leading slash or
        /// an extension added here would end up doubled in that path.
        /// </summary>
        public const string AccessoriesDetailsView = "Accessories/AccessoriesDetailsView";
        public const string AccessoriesListView = "Accessories/AccessoriesListView";
        public const string AccessoriesView = "Accessories/AccessoriesView";
        public const string AssistPayView = "AssistPay/AssistPayView";
        /// <summary>
        /// The views under Battle/Widget/ are kept apart in R.Widget, so look there as well before
        /// adding a battle entry.
        /// </summary>
        public const string BattleBackView = "Battle/BattleBackView";
        public const string BattleBuffTipView = "Battle/BattleBuffTipView";
        public const string BattleCoinBoxView = "Battle/BattleCoinBoxView";
        public const string BattleGuideView = "Battle/BattleGuideView";
        public const string BattleLuckyChestView = "Battle/BattleLuckyChestView";
        public const string BattlePauseView = "Battle/BattlePauseView";
        public const string BattleStatisticsView = "Battle/BattleStatisticsView";
        public const string BattleView = "Battle/BattleView";
        /// <summary>
        /// The folder cannot be told from the constant's name: this view and the settlement ones
        /// sit in Battle/ without a Battle prefix, so moving the asset means editing the value and
        /// not the name.
        /// </summary>
        public const string ReviveView = "Battle/ReviveView";
        public const string SelectSkillView = "Battle/SelectSkillView";
        public const string SettlementDefeatView = "Battle/SettlementDefeatView";
        public const string SettlementMainDefeatView = "Battle/SettlementMainDefeatView";
        public const string SettlementMainVictoryView = "Battle/SettlementMainVictoryView";
        public const string SettlementVictoryView = "Battle/SettlementVictoryView";
        public const string ChapterRewardView = "ChapterReward/ChapterRewardView";
        public const string DailyView = "Daily/DailyView";
        public const string DailyEventView = "DailyEvent/DailyEventView";
        public const string EquipView = "Equip/EquipView";
        public const string FirstPayView = "FirstPay/FirstPayView";
        public const string FundView = "Fund/FundView";
        /// <summary>
        /// Names in the Items/ group often lack the View ending, which keeps them apart from the
        /// full views: Accessories is "Items/Accessories", while AccessoriesView is
        /// "Accessories/AccessoriesView".
        /// </summary>
        public const string Accessories = "Items/Accessories";
        public const string AchievementItem = "Items/AchievementItem";
        public const string Drawing = "Items/Drawing";
        /// <summary>
        /// Not interchangeable with R.Atlas.Equip, which is the bare atlas name "Equip"; both are
        /// strings, so the compiler does not catch a mix-up.
        /// </summary>
        public const string Equip = "Items/Equip";
        public const string EvolveC = "Items/EvolveC";
        public const string Goods = "Items/Goods";
        public const string Hint = "Items/Hint";
        public const string HintView = "Items/HintView";
        public const string ContentErrorView = "Items/ContentErrorView";
        public const string ConfirmView = "Items/ConfirmView";
        public const string LanguageBtn = "Items/LanguageBtn";
        public const string NoviceDailyItem = "Items/NoviceDailyItem";
        public const string NoviceTaskItem = "Items/NoviceTaskItem";
        public const string Reward = "Items/Reward";
        public const string RewardTip = "Items/RewardTip";
        public const string FlyIcon = "Items/FlyIcon";
        public const string SyntheticEquip = "Items/SyntheticEquip";
        public const string TaskItem = "Items/TaskItem";
        public const string TrialItem = "Items/TrialItem";
        public const string TxtBubble = "Items/TxtBubble";
        public const string TxtHintView = "Items/TxtHintView";
        public const string LaunchView = "Launch/LaunchView";
        public const string CutsceneView = "Loading/CutsceneView";
        public const string LoadingView = "Loading/LoadingView";
        public const string LobbyView = "Lobby/LobbyView";
        public const string LoginView = "Login/LoginView";
        public const string MonthCardView = "MonthCard/MonthCardView";
        public const string NewUnlockView = "NewUnlock/NewUnlockView";
        /// <summary>
        /// The spelling is part of the path that is looked up, so it can change only together with
        /// the asset's own name.
        /// </summary>
        public const string SNulockView = "NewUnlock/SNulockView";
        public const string NoviceChallengeView = "NoviceChallenge/NoviceChallengeView";
        public const string NoviceDailyView = "NoviceDaily/NoviceDailyView";
        public const string NoviceGuideView = "NoviceGuide/NoviceGuideView";
        public const string PatrolView = "Patrol/PatrolView";
        public const string QuickPatrolView = "Patrol/QuickPatrolView";
        public const string PiggyBankTipView = "PiggyBank/PiggyBankTipView";
        public const string PiggyBankView = "PiggyBank/PiggyBankView";
        public const string LvUpView = "Rewards/LvUpView";
        public const string RewardsAnimationView = "Rewards/RewardsAnimationView";
        public const string RewardsView = "Rewards/RewardsView";
        public const string SelectLevelView = "SelectLevel/SelectLevelView";
        public const string LanguageView = "Setting/LanguageView";
        public const string SettingView = "Setting/SettingView";
        public const string DailyEquipView = "Shop/DailyEquipView";
        public const string DailyGoodsView = "Shop/DailyGoodsView";
        public const string NotEnoughView = "Shop/NotEnoughView";
        public const string OpenBoxView = "Shop/OpenBoxView";
        /// <summary>
        /// Differs from Goods, which points to "Items/Goods"; the prefix in the file name is what
        /// lets both live in this class.
        /// </summary>
        public const string ShopGoods = "Shop/ShopGoods";
        public const string StaminaView = "Stamina/StaminaView";
        public const string SuccessfullySynthesizedView = "Synthetic/SuccessfullySynthesizedView";
        public const string SyntheticView = "Synthetic/SyntheticView";
        public const string TaskRewardsView = "Task/TaskRewardsView";
        public const string TaskView = "Task/TaskView";
        /// <summary>
        /// A separate asset from NotEnoughView in Shop/, despite the similar name.
        /// </summary>
        public const string NotEnoughTipsView = "Tips/NotEnoughTipsView";
        public const string TrialView = "Trial/TrialView";
        public const string UndoView = "Undo/UndoView";
    }
}
