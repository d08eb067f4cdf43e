/*
 * Numbers the kinds a node attribute can have; zero, _Unset, is a new Attribute's default.
 */
namespace KX.Parleyn;

/// <summary>Node attributes this project declares.</summary>
public enum AttributeType
{
    _Unset = 0,
    AttributesB__Sample01 = 1,
    AttributesA__Sample01 = 2,
    AttributesB__Sample02 = 3,
    AttributesA__Sample02 = 4,
    SomethingElse = 5,
}
