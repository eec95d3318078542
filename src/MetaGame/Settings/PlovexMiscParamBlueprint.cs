using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Settings;

/// <summary>The addresses of the privacy policy and the terms of use.</summary>
[BlueprintReader("PlovexMiscParam", true, BlueprintScope.Both)]
public sealed class PlovexMiscParamBlueprint : GenericBlueprintReaderByCol
{
    public string PolicyAddress { get; set; } = "";

    public string TermsAddress { get; set; } = "";
}
