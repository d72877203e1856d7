# What flies up around the mascot when he celebrates, one effect for each skin.

effect Skin0 chip=fx/star color=#ffdc4a|#fff3b0 duration=0.05
  emitter chips sprite=$chip burst=10 even life=0.7..1.1 size=34..58 shape=ring:110 speed=220..420 drag=4 gravity=220 rotate=-30..30 spin=-160..160 grow=0.3,1,1,0 fade=1 color=$color
  emitter sparks sprite=fx/spark burst=6 life=0.4..0.7 size=36..60 shape=circle:170 grow=0,1,0 fade=1 color=#fff

effect Skin1 : Skin0 chip=fx/bubble color=#bfeaff|#fff

effect Skin2 : Skin0 chip=fx/leaf color=#ff9a2e|#e8542e|#ffd23c

effect Skin3 : Skin0 chip=fx/spark color=#fff|#cfeaff

effect Skin4 : Skin0 color=#c9a4ff|#ffe98a

effect Skin5 : Skin0 chip=fx/confetti color=#ff5a5a|#ffd23c|#5ad24a|#3cb4ff

effect Skin6 : Skin0 chip=fx/drop color=#7cd0ff|#bfeaff
