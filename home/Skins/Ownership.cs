namespace Reefrise.Home;

/// <summary>What the viewer, the character list and the shop agree on.</summary>
internal static class Ownership
{
    extension(UserData player)
    {
        /// <summary>A prize can be owned long before its level is merged.</summary>
        public bool Owns(ObjectData fish) =>
            fish.level == LevelMergeListData.SpecialLevel ? player.HasSkin(fish.skinID) : player.HasFish(fish.level);

        public bool Uses(ObjectData fish) => GameManager.Instance.FishTable.BattleFish(player.fishLevel) == fish;
    }
}
