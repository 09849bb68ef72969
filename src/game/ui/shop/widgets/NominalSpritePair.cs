using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>The picture that shows a nominal, such as the size of a coin pack.</summary>
public sealed class NominalSpritePair : KeyObjectPair<int, Sprite>;
