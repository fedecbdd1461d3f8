namespace Quillbake.Game.Data.Csv;

/// <summary>How many double quotes the cell being read has held so far.</summary>
public enum EQuotState
{
    eQuot_Zero,
    eQuot_Odd,
    eQuot_Even,
}
