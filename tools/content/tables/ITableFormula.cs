namespace Kelvane.Content;

/// <summary>Rows that follow a curve. Every class that implements this is found and run, after the CSV files are read.</summary>
public interface ITableFormula
{
    void Fill(TableSet tables);
}
