#!/usr/bin/env bash
# Refreshes the vector sources under Sources/ from the npm registry (needs node and npm).
# The build itself never runs this: the SVG files it uses are kept in the repository.
set -euo pipefail
cd "$(dirname "$0")"
tmp=$(mktemp -d); trap 'rm -rf "$tmp"' EXIT
( cd "$tmp" && npm pack --silent @iconify-json/game-icons@1.2.4 @twemoji/svg@15.0.0 >/dev/null && for f in *.tgz; do mkdir "${f%.tgz}"; tar xzf "$f" -C "${f%.tgz}"; done )
gi="$tmp/iconify-json-game-icons-1.2.4/package"; tw="$tmp/twemoji-svg-15.0.0/package"
mkdir -p Sources/game-icons Sources/twemoji
rm -f Sources/game-icons/*.svg Sources/twemoji/*.svg
node - "$gi/icons.json" Sources/icons.manifest Sources/game-icons <<'JS'
const fs = require('fs');
const [json, manifest, out] = process.argv.slice(2);
const set = JSON.parse(fs.readFileSync(json, 'utf8'));
const w = set.width || 512, h = set.height || 512;
const used = new Set();
for (const line of fs.readFileSync(manifest, 'utf8').split('\n')) {
  const t = line.trim(); if (!t || t.startsWith('#')) continue;
  const f = t.split(/\s+/); if (f[2] === 'game-icons') used.add(f[3]);
}
for (const name of used) {
  const icon = set.icons[name]; if (!icon) { console.error('missing icon ' + name); process.exit(1); }
  fs.writeFileSync(`${out}/${name}.svg`, `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${icon.width || w} ${icon.height || h}">${icon.body}</svg>\n`);
}
JS
grep -v '^#' Sources/emoji.manifest | awk 'NF==2{print $2}' | while read -r code; do cp "$tw/$code.svg" Sources/twemoji/; done
cp "$tw/license" Sources/twemoji/LICENSE-package-MIT.txt
echo "sources refreshed"
