using Modules.CSV;

namespace Data.AutoCSV;

/// <summary>Single values, one row of the table each. The rules read the first two only.</summary>
public sealed class BaseCSVAutoModel
{
    /// <summary>The shortest time away that earns anything, in seconds.</summary>
    public long offline_time_int;

    /// <summary>The longest time away that is paid, in seconds, before its badge.</summary>
    public long offline_time_limit;
    public int ad_gem_num;
    public int ad_gem_count;
    public BigNumber free_coin_cache_count = BigNumber.Zero;
    public long free_coin_topup_int;
    public float free_coin_mutiplier;
    public int free_gems_daily_count;
    public BigNumber free_coin_daily_num = BigNumber.Zero;
    public BigNumber booster_coin_daily_num = BigNumber.Zero;
    public float timewarp_mutiplier;
    public long timewarp_dur;
    public float offline_mutiplier;
    public float offline_base;
    public int offline_min_unlock_lv;
    public long static_inter_int;
}

public sealed class BaseCSVAutoReader : BaseAutoCSVReader<BaseCSVAutoModel>
{
    public BaseCSVAutoReader() =>
        BaseCSVAutoModelNative = RealLoadNative(
            typeof(BaseCSVAutoModel).FullName!,
            "CSV/base",
            "config_name",
            "config_value"
        );

    public BaseCSVAutoModel BaseCSVAutoModelNative { get; }
}
