namespace Velto;

/// <summary>Buttons that an inspector draws beside a field: the methods that they run, and their captions.</summary>
public class BaseButtonAttribute(string[] methods, string[] captions) : InspectorAttribute
{
    /// <summary>The methods' names serve as the captions.</summary>
    public BaseButtonAttribute(params string[] methods) : this(methods, methods) { }

    public string[] MethodNames => methods;

    public string[] ButtonNames => captions;
}

/// <summary>The same buttons as a value, for a list that is put together in code.</summary>
public sealed record ButtonInspectorList(string[] MethodNames, string[] ButtonNames)
{
    public ButtonInspectorList(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods take no argument.</summary>
public sealed class MyButtonAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonAttribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given a text.</summary>
public sealed class MyButtonStringAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonStringAttribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given an object.</summary>
public sealed class MyButtonObjectAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonObjectAttribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given a vector of three numbers.</summary>
public sealed class MyButtonVector3Attribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonVector3Attribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given a flag.</summary>
public sealed class MyButtonToggleAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonToggleAttribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given a number.</summary>
public sealed class MyButtonFloatAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonFloatAttribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given a number from a slider.</summary>
public sealed class MyButtonFloatSliderAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonFloatSliderAttribute(params string[] methods) : this(methods, methods) { }
}

/// <summary>Buttons whose methods are given a pair of whole numbers.</summary>
public sealed class MyButtonVector2IntAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonVector2IntAttribute(params string[] methods) : this(methods, methods) { }
}
