namespace Tuskleaf.Game;

public sealed partial class GS_Vellmoor
{
    private const float SecondsBehindClouds = 2;

    private string regionSoundKey = "";

    /// <summary>Rebuilds the land behind the clouds. Going to the region that is shown counts as no visit.</summary>
    public void ChangeRegion(int _regionId, Action? finish = null)
    {
        if (FindRegion(_regionId) is not { } row)
            return;

        if (_regionId != regionId)
        {
            PlayerStorage.DB<SaveDB>().SetValue(SaveEnum.regionId, _regionId);
            IncomeManager.Instance.IncrRegionVisitCount(_regionId);
        }

        Run(IChangeRegion(row, finish));
    }

    protected override void SwitchedOn() => SoundManager.Instance.EffectsSwitchedOn += RestartAmbience;

    protected override void SwitchedOff() => SoundManager.Instance.EffectsSwitchedOn -= RestartAmbience;

    private static RegionCSV? FindRegion(int id)
    {
        if (!container.regions.TryGetValue(id, out var row))
            Log.Error($"region id {id} is invalid.");

        return row;
    }

    private IEnumerable<Wait> IChangeRegion(RegionCSV row, Action? finish)
    {
        LoadingUI.Instance.SetCloudUI(true);
        yield return Wait.Seconds(SecondsBehindClouds);

        DestroyRegion();

        // Behind the clouds no one sees the pause, and the old region is gone before the new one is sculpted.
        Memory.GiveBack();
        CreateRegion(row);
        yield return Wait.Until(() => region is not null);

        Play();
        LoadingUI.Instance.SetCloudUI(false);
        UI?.RefreshQuickPurchaseBtn();
        finish?.Invoke();

        // Sculpting the new region has left megabytes behind.
        yield return Wait.Until(static () => !LoadingUI.Instance.IsBlocking);
        Memory.GiveBack();
    }

    private void CreateRegion(RegionCSV row)
    {
        regionId = row.id;
        AssetManager.CreateObject<RegionObject>(ResourceEnum.ETC, row.prefabName, GameManager.Instance.UnitParent, OnCreateRegion);
    }

    private void OnCreateRegion(RegionObject created)
    {
        // Of two changes that overlap, the later one wins.
        region?.DestroyAll();
        (region = created).Initialize(regionId, pandas);
        centerCamPos = created.centerPosition;
        created.Design.Tint(View.Camera);
    }

    private void DestroyRegion()
    {
        // First, so that the flights which end here land in the simulation alone.
        IncomeManager.Instance.DisconnectRegion(regionId);
        foreach (var panda in pandas.Values)
        {
            panda.ReturnAllEquipments();
            panda.ResetAll();
        }

        FlyingPool.GetInstance()?.ReturnAll();
        SkinPool.GetInstance()?.ReturnAll();
        region?.DestroyAll();
        (region, regionId) = (null, 0);
    }

    private void PlayRegionBGM()
    {
        var row = container.regions.GetValueOrDefault(regionId);
        SoundManager.Instance.PlayBGM(container.GetBgmCSV(IncomeManager.Instance.GetBGMId(regionId))?.bgmKey ?? row?.bgm);
        StopAmbience();
        regionSoundKey = row?.sfx ?? "";
        SoundManager.Instance.PlaySFX(regionSoundKey);
    }

    private void StopAmbience()
    {
        if (regionSoundKey.Length > 0)
            SoundManager.Instance.StopSFX(regionSoundKey);
    }

    private void RestartAmbience()
    {
        StopAmbience();
        SoundManager.Instance.PlaySFX(regionSoundKey);
    }
}
