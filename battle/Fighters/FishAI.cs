using AINamesGenerator;

namespace Reefrise.Battle;

/// <summary>A computer fish, with a random name and flag and a pointer that tells whether it outranks the player.</summary>
public sealed class FishAI(FishParts parts) : AttackAbleFish(parts)
{
    /// <summary>Set by every hit, and cleared by the tree that notices it.</summary>
    public bool isTakeDame { get; set; }

    public Label fishNameText => Parts.Plate.nameText;

    public required FishPointer pointerText { get; init; }

    public override void OnDead()
    {
        base.OnDead();
        SpawnManager.Instance.OnFishEaten(this);
        Node.Destroy();
    }

    public override void OnTakeDame(int value)
    {
        base.OnTakeDame(value);
        isTakeDame = true;
    }

    public override void OnLevelUp(int level)
    {
        base.OnLevelUp(level);
        ShowLevelOnPointer(level);
    }

    public void UpdateIndicator(int level) =>
        pointerText.IsThreat = ExpSystem.Level > SpawnManager.Instance.player.ExpSystem.Level;

    protected override void OnStart()
    {
        base.OnStart();
        fishNameText.Text = Name = RandomNameUtils.GetRandomName();
        Flag = App.Random.Pick(Enum.GetValues<UserInfor.FlagType>());
        ShowLevelOnPointer(ExpSystem.Level);
        Listen(Player.OnPlayerLevelUp, UpdateIndicator);
    }

    private void ShowLevelOnPointer(int level)
    {
        pointerText.Text = $"LV {level + 1}";
        UpdateIndicator(level);
    }
}
