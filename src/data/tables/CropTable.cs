namespace Data.AutoCSV;

/// <summary>One crop. In chapter n the first n rows may be planted.</summary>
public sealed class CropCSVAutoModel
{
    public int crop_id;
    public string name = "";
    public List<string> sprite = [];

    /// <summary>Shown when the crop is new.</summary>
    public string desc = "";
}

public sealed class CropCSVAutoReader : TableReader<CropCSVAutoModel>
{
    public List<CropCSVAutoModel> CropList => Rows;
    public Dictionary<int, CropCSVAutoModel> CropDic => RowsById;

    public CropCSVAutoReader()
        : base("CSV/crop", row => row.crop_id) { }
}
