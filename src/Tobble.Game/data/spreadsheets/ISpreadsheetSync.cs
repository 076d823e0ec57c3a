namespace Tobble;

/// <summary>An asset that takes values from its own row of a table.</summary>
public interface ISpreadsheetSync
{
    void OnSpreadsheetSync(SmartDatas data);
}
