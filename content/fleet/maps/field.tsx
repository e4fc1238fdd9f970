<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" name="field" tilewidth="64" tileheight="32" tilecount="4" columns="0">
 <grid orientation="isometric" width="64" height="32"/>
 <tile id="0">
  <properties>
   <property name="tag" value="walkable"/>
  </properties>
  <image source="../../../build/content/tiles/fb_tile.png" width="64" height="32"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="tag" value="walkable"/>
  </properties>
  <image source="../../../build/content/tiles/fb_tile_dust.png" width="64" height="32"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="tag" value="walkable"/>
  </properties>
  <image source="../../../build/content/tiles/fb_tile_glint.png" width="64" height="32"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="tag" value="nonwalkable"/>
  </properties>
  <image source="../../../build/content/tiles/fb_tile_blocked.png" width="64" height="32"/>
 </tile>
</tileset>
