global using Word = Moravoke.Game.UI.WordManager.Word;
global using WordDis = Moravoke.Game.UI.WordManager.WordDis;
global using WordName = Moravoke.Game.UI.WordManager.WordName;
global using WordTestDis = Moravoke.Game.UI.WordManager.WordTestDis;
