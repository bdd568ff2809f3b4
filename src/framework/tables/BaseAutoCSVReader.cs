using System.Reflection;
using Modules.Converters;

namespace Modules.CSV;

/// <summary>
/// Fills models from a table, each cell going to the public field of its name. A name without a field is skipped, and
/// a field without a name keeps its initial value. A missing or broken table is a <see cref="ContentException"/>.
/// </summary>
public class BaseAutoCSVReader<T>
    where T : class
{
    /// <summary>One model of the class with the given full name for each record, in the table's order.</summary>
    /// <param name="faultOf">Finds what makes a model unusable though each of its cells fits, from the model and its
    /// place among the records; the load then fails on that cell.</param>
    public List<T> RealLoadConfig(string typeName, string path, Func<T, int, RowFault?>? faultOf = null)
    {
        var type = FindModel(typeName);
        var table = new CSVLoader().LoadCSV(path);
        var models = new List<T>();
        foreach (var record in table.Records)
        {
            var model = (T)Activator.CreateInstance(type)!;
            foreach (string header in table.Headers)
                Fill(model, header, path, record, header);
            if (faultOf?.Invoke(model, models.Count) is { } fault)
                throw new TableException(path, record.Line, fault.Column, fault.Problem);
            models.Add(model);
        }
        return models;
    }

    /// <summary>One model from a table whose records each name a field and give its value.</summary>
    public T RealLoadNative(string typeName, string path, string nativeKey, string nativeVal)
    {
        var model = (T)Activator.CreateInstance(FindModel(typeName))!;
        foreach (var record in new CSVLoader().LoadCSV(path).Records)
            Fill(model, Cell(path, record, nativeKey), path, record, nativeVal);
        return model;
    }

    private static Type FindModel(string typeName) => typeof(T).Assembly.GetType(typeName, throwOnError: true)!;

    private static string Cell(string path, CSVRecord record, string column) =>
        record.GetField(column) ?? throw new TableException(path, record.Line, column, "there is no such column.");

    private static void Fill(T model, string fieldName, string path, CSVRecord record, string column)
    {
        if (model.GetType().GetField(fieldName, BindingFlags.Public | BindingFlags.Instance) is not { } field)
            return;
        string cell = Cell(path, record, column);
        try
        {
            field.SetValue(model, TypeConverter.DOConvert(cell, field.FieldType));
        }
        catch (Exception cause) when (cause is FormatException or OverflowException)
        {
            throw new TableException(path, record.Line, column, $"\"{cell}\" does not fit. {cause.Message}", cause);
        }
    }
}
