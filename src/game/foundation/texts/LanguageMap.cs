namespace Kelvane;

/// <summary>One entry of the <see cref="LanguageMap"/>.</summary>
public sealed record Word(string english, string chinese);

/// <summary>A short word list that needs no table: common captions and notices, in two languages.</summary>
public sealed class LanguageMap : Singleton<LanguageMap>
{
    static readonly Word[] Words =
    [
        new("Start", "开始"),
        new("Continue", "继续"),
        new("Pause", "暂停"),
        new("Restart", "重新开始"),
        new("Give up", "放弃"),
        new("Back", "返回"),
        new("Confirm", "确定"),
        new("Cancel", "取消"),
        new("Settings", "设置"),
        new("Sound", "声音"),
        new("Language", "语言"),
        new("Shop", "商店"),
        new("Buy", "购买"),
        new("Upgrade", "升级"),
        new("Select", "选择"),
        new("Locked", "未解锁"),
        new("Score", "得分"),
        new("Best score", "最高分"),
        new("Leaderboard", "排行榜"),
        new("Achievements", "成就"),
        new("Revive", "复活"),
        new("Victory", "胜利"),
        new("Game over", "游戏结束"),
        new("Not enough coins", "金币不足"),
        new("Not enough diamonds", "钻石不足"),
        new("No video is ready", "暂无可播放的视频"),
        new("About", "关于"),
        new("Kelvane: jump, shoot and drive back the Swarm.", "Kelvane：跳跃、射击，击退蜂群。"),
    ];

    readonly Dictionary<int, Word> map = [];

    /// <summary>Fills the list under the ids from 1.</summary>
    public void Init()
    {
        for (var i = 0; i < Words.Length; i++)
            map[i + 1] = Words[i];
    }

    public Word? GetWord(int id) => map.GetValueOrDefault(id);
}
