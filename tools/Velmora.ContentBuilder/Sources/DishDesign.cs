using Velmora.Data;


namespace Velmora.ContentBuilder.Sources;

/// <summary>A dish as authored: name, ingredients (the cooked base first) and the level that introduces it.</summary>
public sealed record DishDesign(string Name, Ingredient[] Ingredients, int IntroLevel);
