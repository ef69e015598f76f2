namespace VexoM3;

/// <summary>Shows one goal: its icon, how much is left, and a tick once it is met.</summary>
public sealed class MissionInfo : Component
{
    public Image m_missionImage = null!;
    public Image? m_checkedImage;
    public Node? m_amountGroup;
    public Text m_amountText = null!;
    public Mission? m_mission;

    /// <summary>An icon of that size, with the amount on its lower edge.</summary>
    public static MissionInfo Build(Node parent, float size = 150)
    {
        var info = parent.AddChild(new MissionInfo()).Sized(size, size);
        info.m_missionImage = info.Node.Icon(size);
        info.m_amountGroup = info.Node.Panel("ui/pill", 160, 92).At(0, size * -0.58f).Scaled(size / 190).Node;
        info.m_amountText = info.m_amountGroup.Field(TextStyle.OUTLINED with { Size = 72 }).At(0, 2).Sized(140, 88);
        info.m_checkedImage = info.Node.Picture("ui/check", size * 0.62f).At(0, size * -0.52f).Hidden();
        return info;
    }

    public void SetInfo(Mission info, int index)
    {
        m_mission = info;
        SetSprite(info.tp);
        m_amountText.Value = TextTable.Format($"{info.ct:N0}");
        m_amountText.Node.SetActive(info.ct > 0);
        m_amountGroup?.SetActive(info.ct > 0);
        m_checkedImage?.Node.SetActive(false);
    }

    public void SetSprite(MissionType kind) => m_missionImage.Sprite = ContentsSetting.Instance.GetMissionSprite(kind);

    /// <summary>A goal that has been ticked off stays so, even if its count rises again.</summary>
    public void UpdateMission(MissionInstance mission)
    {
        m_amountText.Value = TextTable.Format($"{mission.DisplayCount:N0}");
        if (m_amountGroup is { ActiveSelf: true } && mission.DisplayCount <= 0)
        {
            m_amountGroup.SetActive(false);
            m_checkedImage?.Node.PopIn();
        }
    }
}
