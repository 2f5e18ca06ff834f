namespace XTsv;

/// <summary>Unit of a numeric column; the data checks reject values that fit another unit better.</summary>
public enum XUnit
{
    /// <summary>Milliseconds: 0, a negative marker, or at least 50 (a small positive number is a time in seconds).</summary>
    Milliseconds,
    /// <summary>Whole seconds, at most one day.</summary>
    Seconds,
    /// <summary>Whole minutes, at most one week.</summary>
    Minutes,
    /// <summary>Ten-thousandths (2500 = 25 %): whole numbers; a fraction such as 0.25 is the wrong unit.</summary>
    TenThousandths,
    /// <summary>Percent where 100 = x1: whole numbers from 10 up.</summary>
    Percent,
    /// <summary>A fraction (0.1 = +10 %), between -1 and 5.</summary>
    Fraction,
}

/// <summary>Values of the column (each element of an array) are keys of another table; 0 means none unless forbidden.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class XRefAttribute(Type table) : Attribute
{
    public Type Table { get; } = table;
    public bool AllowZero { get; set; } = true;
}

/// <summary>Every value of the column (each element of an array) lies within [min, max].</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class XRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}

/// <summary>The unit every value of the column is given in.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class XUnitAttribute(XUnit unit) : Attribute
{
    public XUnit Unit { get; } = unit;
}

/// <summary>[item id, count] pairs: an int[] holding one pair, or an int[][] of pairs; ids are Item rows and counts positive.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class XPairsAttribute : Attribute { }

/// <summary>Values of the column (each element of an array) are text ids of the localisation; 0 means no text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class XTextAttribute : Attribute { }
