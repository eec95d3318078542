/*
 * Asks each icon class for its sprites by reflection, while a host is alive, and fails if one
 * comes back null.
 */
using System.Reflection;
using Lumeric.Engagement.Quests;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;

namespace Lumeric.Game.Tests.Composition;

public sealed class LayerIconTests
{
    [Theory]
    [InlineData(typeof(AdWidgets))]
    [InlineData(typeof(InventoryIcons))]
    [InlineData(typeof(QuestIcons))]
    [InlineData(typeof(CarParkIcons))]
    public void Every_icon_that_a_layer_adds_has_its_file(Type owner)
    {
        using var host = new HeadlessHost();
        // Public static methods without parameters, which takes in property getters, so a new icon
        // is checked without being listed.
        var icons = owner.GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(Sprite) && method.GetParameters().Length == 0).ToList();

        // Assert.All passes on an empty list, so a filter that matched nothing would go unnoticed.
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.NotNull(icon.Invoke(null, null)));
    }
}
