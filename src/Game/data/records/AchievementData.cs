/*
 * Builds one achievement from server-style values, where 1 means true for the two flags, and
 * derives its screen type from the task id.
 */
using Newtonsoft.Json.Linq;

/// <summary>One achievement and the screen its "go" button opens.</summary>
public class AchievementData
{
    public int taskId;
    public int cur;
    public int target;
    public bool isComplete;
    public int languageId;
    public List<RewardInfo> rewards = new();
    public bool isDraw;
    public int taskType;
    public int target2;

    /// <summary>
    /// Inclusive upper bounds in ascending order; TypeOf takes the first match, so a new range must
    /// be inserted in order.
    /// </summary>
    static readonly (int upTo, int type)[] s_types =
    {
        (3020, 101), (3038, 102), (3056, 108), (3074, 109), (3092, 111), (3172, 201), (3193, 202), (3211, 104),
        (3217, 1109), (3235, 1108), (3253, 1109), (3274, 1106), (3295, 1107), (3313, 1104), (3319, 1202),
        (3337, 1201), (3355, 1301), (3373, 304), (3391, 305), (3409, 306), (3430, 307), (3448, 301),
    };

    public AchievementData(int _id, int _cur, int _target, int _isComplete, int _idDraw, int _languageId, JToken[] ids, JToken[] nums, int _target2)
    {
        taskId = _id;
        cur = _cur;
        target = _target;
        isComplete = _isComplete == 1;
        isDraw = _idDraw == 1;
        languageId = _languageId;
        // Ids and amounts pair up by index, so nums needs at least as many entries as ids.
        for (int i = 0; i < ids.Length; i++) rewards.Add(new RewardInfo((int)ids[i], (int)nums[i], 0));
        target2 = _target2;
        taskType = TypeOf(taskId);
    }

    /// <summary>
    /// Id 3020 gives 101, 3021 gives 102, and anything above 3448 gives 0.
    /// </summary>
    public static int TypeOf(int taskId)
    {
        foreach (var (upTo, type) in s_types) if (taskId <= upTo) return type;
        return 0;
    }
}
